namespace Doodlehouse.Game.UI.Common;

/// <summary>
/// The finger that shows a gesture. A level holds and animates an unseen placeholder; the real finger, in a window above
/// all others, copies each change of its place and transparency.
/// </summary>
public partial class UIGuideFinger
{
    /// <summary>As a placeholder's data string: the finger goes away when the player's first touch ends.</summary>
    public const string TOUCH_STAGE = "stageTouched";

    private const int RealPage = 1;

    private static UIGuideFinger? _fingerGuide;

    private bool _isPlaceholder;
    private bool _isDismissed;

    public override void Dispose()
    {
        Stage.TouchEnded -= OnStageTouchEnded;
        if (_fingerGuide == this)
            _fingerGuide = null;
        if (_isPlaceholder)
        {
            _isPlaceholder = false;
            WindowManager.Close(WindowId.FINGER_GUIDE);
        }

        base.Dispose();
    }

    protected override void OnAfterAdded()
    {
        if (ctrlState.Page == RealPage)
        {
            _fingerGuide = this;
            return;
        }

        _isPlaceholder = true;
        imgFinger.Visible = false;
        WindowManager.Open(() => new FingerGuideWindow());
        if (Data == TOUCH_STAGE)
            Stage.TouchEnded += OnStageTouchEnded;
    }

    protected override void OnPositionChanged()
    {
        if (!_isPlaceholder || _fingerGuide is null)
            return;

        _fingerGuide.GlobalPosition = GlobalPosition;
        FingerGuideWindow.inst?.Validate();
    }

    protected override void OnAlphaChanged()
    {
        if (!_isPlaceholder || _isDismissed || _fingerGuide is null)
            return;

        _fingerGuide.Alpha = Alpha;
        _fingerGuide.Visible = Alpha > 0;
    }

    private void OnStageTouchEnded(TouchEvent touch)
    {
        Alpha = 0;
        OnAlphaChanged();

        // A looping gesture goes on changing the placeholder's alpha, which must not bring the finger back.
        _isDismissed = true;
    }
}
