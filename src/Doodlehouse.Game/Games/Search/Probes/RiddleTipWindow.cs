using Doodlehouse.Game.Games.Search.Marks;
using Doodlehouse.Game.UI.RiddleBase;

namespace Doodlehouse.Game.Games.Search.Probes;

/// <summary>The hint of the probe games: it zooms to a probe and darkens all but a circle around it.</summary>
public sealed class RiddleTipWindow : HintWindow
{
    private readonly ITipsProbe _taskProbe;

    public RiddleTipWindow(ITipsProbe probe)
    {
        _taskProbe = probe;
        FocusTask();
    }

    protected override void InitView()
    {
        var frame = (UIRiddleFullTipFrame)contentPane;
        var pointer = frame.comTip.comTips;
        pointer.GlobalPosition = _taskProbe.FetchTipPos();
        frame.frmMask.UpdateMask(pointer.FetchGlobalRect());
    }

    private void FocusTask()
    {
        for (var widget = _taskProbe.FetchRawObj().Parent; widget is not null; widget = widget.Parent)
        {
            if (widget is UIAdptZoomingHolder holder)
                holder.FocusOn(_taskProbe);
        }
    }
}
