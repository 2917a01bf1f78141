using Doodlehouse.Game.UI.RiddleBase;

namespace Doodlehouse.Game.Games.Search.Probes;

/// <summary>The hint of the probe games: it zooms to a probe and darkens all but a circle around it.</summary>
/// <remarks>It takes no touches, so the player answers through it.</remarks>
public sealed class RiddleTipWindow : WindowExtend
{
    private readonly ITipsProbe _taskProbe;

    public RiddleTipWindow(ITipsProbe probe)
    {
        _taskProbe = probe;
        modalAlpha = 0;
        fitType = FitScreen.FullScreen;
        Touchable = false;
        FocusTask();
    }

    public void OnCloseClick(TouchEvent touch) => Close();

    public override void Dispose()
    {
        base.Dispose();
        UIStacker.OcclusionFullWinUpdate(false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        InitView();
    }

    /// <summary>The picture can still be dragged and zoomed under the hint, so the circle keeps to the probe.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Content is not null)
            InitView();
    }

    private void FocusTask()
    {
        for (var widget = _taskProbe.FetchRawObj().Parent; widget is not null; widget = widget.Parent)
        {
            if (widget is UIAdptZoomingHolder holder)
                holder.FocusOn(_taskProbe);
        }
    }

    private void InitView()
    {
        var frame = (UIRiddleFullTipFrame)contentPane;
        var pointer = frame.comTip.comTips;
        pointer.GlobalPosition = _taskProbe.FetchTipPos();
        frame.frmMask.UpdateMask(pointer.FetchGlobalRect());
    }
}
