/*
 * Listens on the probe, on a named sibling or on the whole stage, and turns each movement since
 * the last event into a change of the probe's value. Scaling and rotating convert the distance
 * first; moving and resizing pass it on as it is. When the touch ends, the probe checks whether it
 * is close enough to glide to its target.
 */
using Doodlehouse.Game.UI.MrsBase;

namespace Doodlehouse.Game.Games.Search.Mrs;

/// <summary>Turns the movement of a finger into changes of one object.</summary>
public class MrsGesture : IDisposable
{
    /// <summary>
    /// A drag of 90 units turns the object by 9 degrees.
    /// </summary>
    public const float DegreesPerUnit = 0.1f;

    private Widget? _objTouchArea;
    private Vector2 _posLast;
    private bool _isTouchBegin;

    /// <exception cref="InvalidOperationException">The probe asks for a touch area that is not there.</exception>
    public MrsGesture(UIMrsTaskProbe probe)
    {
        Probe = probe;
        InitControl(probe);
    }

    /// <summary>Null once the gesture is disposed.</summary>
    protected UIMrsTaskProbe? Probe { get; private set; }

    /// <summary>Stops listening. A touch area of its own lets touches through from now on.</summary>
    public void ReleaseControl()
    {
        // Detached whatever typeTouch says, since removing a handler that was not added has no
        // effect.
        Stage.TouchBegan -= OnBeginTouch;
        Stage.TouchMoved -= OnMoveTouch;
        Stage.TouchEnded -= OnEndTouch;
        _objTouchArea?.Touchable = false;
        if ((_objTouchArea ?? Probe) is not { } handle)
            return;

        handle.TouchBegan -= OnProbTouchBegin;
        handle.TouchMoved -= OnMoveTouch;
        handle.TouchEnded -= OnEndTouch;
    }

    public void Dispose()
    {
        // Comes before the fields are cleared, because it finds the subscribed widget through
        // them.
        ReleaseControl();
        Probe = null;
        _objTouchArea = null;
        GC.SuppressFinalize(this);
    }

    protected virtual void OnBeginTouch(TouchEvent context)
    {
        _isTouchBegin = true;
        _posLast = context.Position;
    }

    /// <summary>
    /// A step of 50 units on a width of 200 adds 0.25 to the scale. MrsScaleGesture replaces this
    /// with a position along the whole range.
    /// </summary>
    protected virtual void OnScaleMoveUpdate(Vector2 delta) => Probe?.OnMsfUpdate(Delta2Scale(delta));

    /// <summary>A distance in widths and heights of the object.</summary>
    protected Vector2 Delta2Scale(Vector2 delta) => MrsVecter2dUtil.DevideXY4Vector2(delta, Probe?.Size ?? default);

    private void InitControl(UIMrsTaskProbe probe)
    {
        if (probe.typeTouch == MRS_TOUCH.STAGE)
        {
            Stage.TouchBegan += OnBeginTouch;
            Stage.TouchMoved += OnMoveTouch;
            Stage.TouchEnded += OnEndTouch;
            return;
        }

        if (probe.typeTouch == MRS_TOUCH.CUSTOM)
        {
            _objTouchArea = (probe.Data is { Length: > 0 } name ? probe.Parent?.Find(name) : null)
                ?? throw new InvalidOperationException($"{probe} has no touch area \"{probe.Data}\".");
        }

        var handle = _objTouchArea ?? probe;
        handle.TouchBegan += OnProbTouchBegin;
        handle.TouchMoved += OnMoveTouch;
        handle.TouchEnded += OnEndTouch;
    }

    private void OnProbTouchBegin(TouchEvent context)
    {
        context.Capture();
        Probe?.tlPick.Play();
        OnBeginTouch(context);
    }

    private void OnMoveTouch(TouchEvent context)
    {
        // Without a begun touch, _posLast is no valid start for a step.
        if (!_isTouchBegin)
            return;

        if (Probe is null)
        {
            AnalysticsUtil.CollectEvent(OrvTrapEvt.OTE003);
            return;
        }

        var delta = context.Position - _posLast;
        if (Probe.typeMsf == MRS_TYPE.SCALE)
            OnScaleMoveUpdate(delta);
        else if (Probe.typeMsf == MRS_TYPE.ROTATE)
            OnRotateMoveUpdate(delta, delta.Length());
        else
            Probe.OnMsfUpdate(delta);
        // Advances even while a limit holds the value, so turning back takes effect at once
        // instead of first undoing the overshoot.
        _posLast = context.Position;
    }

    /// <summary>Right or down turns clockwise, wherever the finger is.</summary>
    private void OnRotateMoveUpdate(Vector2 delta, float dist)
    {
        // The larger axis gives only the sign, and the full length the amount: (-30, 40) is led by
        // Y and 50 long, so it turns by +5 degrees. On a tie Y leads.
        var leading = MathF.Abs(delta.X) > MathF.Abs(delta.Y) ? delta.X : delta.Y;
        Probe?.OnMsfUpdate(new Vector2((leading < 0 ? -dist : dist) * DegreesPerUnit));
    }

    private void OnEndTouch(TouchEvent context)
    {
        _isTouchBegin = false;
        Probe?.CheckingResult();
    }
}
