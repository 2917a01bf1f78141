namespace Doodlehouse.Game.Framework.UI;

/// <summary>Drives a vertical list by swipes, with an inertia of its own.</summary>
public sealed class VListFinger : IDisposable
{
    /// <summary>The friction of the inertia.</summary>
    public const float gValue = 1.8f;

    /// <summary>The seconds of the inertia, and a factor of its distance.</summary>
    public const float scaleValue = 0.9f;

    private const float SlowestFlick = 2;

    private Component? lstHost;
    private SwipeGesture? _swipe;
    private Tween? _inertia;

    public bool Enable { get; set; }

    public bool onInertia => _inertia is { IsRunning: true };

    private Scroller Scroller => lstHost!.Scroller!;

    /// <summary>How far the inertia carries the list, for the signed root of a speed.</summary>
    public static float CalDeltaX(float speed) => speed * Math.Abs(speed) * scaleValue / gValue;

    public static float CalDurSec() => scaleValue;

    public void InitGesture(Component list)
    {
        Dispose();
        lstHost = list;
        Enable = true;

        // The list's own handling of the same finger would move it twice as far.
        list.MakeScrollable(ScrollAxis.Vertical).TouchScroll = false;
        Scroller.BounceBack = true;
        _swipe = new SwipeGesture(list);
        _swipe.Began += _ => _inertia?.Kill();
        _swipe.Moved += OnSwipeMove;
        _swipe.Ended += OnSwipeEnd;
    }

    /// <summary>Hands the scrolling back to the list.</summary>
    public void Dispose()
    {
        _inertia?.Kill();
        _swipe?.Dispose();
        lstHost?.Scroller?.TouchScroll = true;
        lstHost = null;
    }

    private void OnSwipeMove(TouchEvent touch)
    {
        if (!Enable)
            return;

        touch.CancelClick();
        Scroller.Position -= _swipe!.Delta.Y;
    }

    private void OnSwipeEnd(TouchEvent touch)
    {
        var velocity = _swipe!.Velocity;
        var from = Scroller.Position;
        var speed = MathF.Round(Math.Sign(velocity.Y) * MathF.Sqrt(Math.Abs(velocity.Y)));
        if (
            !Enable
            || from <= 0
            || from >= Scroller.Range
            || Math.Abs(velocity.Y) <= Math.Abs(velocity.X)
            || Math.Abs(speed) < SlowestFlick
        )
            return;

        _inertia = Tween
            .Value(lstHost!, from, from + CalDeltaX(-speed), CalDurSec(), position => Scroller.Position = position)
            .Eased(Ease.CubicOut);
    }
}
