namespace Doodlehouse.Game.UI.Common;

/// <summary>
/// The hint button. The real one, the buoy, is in the HUD. A level may hold an unseen copy, the anchor, whose place and
/// transparency the buoy then follows.
/// </summary>
public partial class UIGameTipBtn
{
    private const int IDX_BUOY = 0;
    private const int AttentionRounds = 3;
    private const float AttentionDelay = 0.5f;

    private static UIGameTipBtn? _btnAnchor;
    private static UIGameTipBtn? _btnBuoy;

    private bool _isAnchor;

    /// <summary>Gives the buoy the transparency and place of the anchor, if there is one.</summary>
    public void SyncFromAnchor()
    {
        _btnAnchor?.OnAlphaChanged();
        _btnAnchor?.OnPositionChanged();
    }

    /// <summary>Draws the player's eye to the button, starting afresh if it is at it already.</summary>
    public void PlayTipsAnm()
    {
        tlUseTips.Stop();
        tlUseTips.Play(AttentionRounds, AttentionDelay);
    }

    /// <summary>Stops this instance from steering the buoy.</summary>
    public void AnchorReplaced() => _isAnchor = false;

    public override void Dispose()
    {
        if (_btnAnchor == this)
            _btnAnchor = null;
        if (_btnBuoy == this)
            _btnBuoy = null;
        base.Dispose();
    }

    protected override void OnAfterAdded()
    {
        if (ctrlType.Page == IDX_BUOY)
        {
            _btnBuoy = this;
            SyncFromAnchor();
            return;
        }

        _btnAnchor?.AnchorReplaced();
        _btnAnchor = this;
        _isAnchor = true;
    }

    protected override void OnAlphaChanged()
    {
        if (_isAnchor)
            _btnBuoy?.Alpha = Alpha;
        Touchable = Alpha > 0;
    }

    protected override void OnPositionChanged()
    {
        // The buoy is anchored at its middle, however the level placed its copy.
        if (_isAnchor && _btnBuoy is { Parent: not null })
            _btnBuoy.GlobalPosition = GlobalCenter;
    }
}
