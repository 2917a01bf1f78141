using Doodlehouse.Game.Games.Search.Marks;
using Doodlehouse.Game.UI.FindDiff;

namespace Doodlehouse.Game.Games.Search.FindDiff;

/// <summary>The hint: it darkens all but one difference, in both pictures.</summary>
public sealed class FullTipsWindow : HintWindow
{
    private readonly int _idx;

    /// <param name="idx">The difference to show.</param>
    public FullTipsWindow(int idx)
    {
        _idx = idx;
        UIFindDiffItem.PinchScaleable(false);
    }

    public void OnTryAgain(TouchEvent touch) => Close();

    public override void Dispose()
    {
        UIFindDiffItem.PinchScaleable(true);
        base.Dispose();
    }

    protected override void InitView()
    {
        var frame = (UIFullTipFrame)contentPane;

        // Each shade has one hole, so they share the screen between them along the gap between the pictures.
        var seam = MathF.Round(frame.GlobalToLocal(UIAdaptHolder.inst!.GlobalCenter).Y);
        frame.frmMaskTop.Height = frame.frmMaskBottom.Y = seam;
        frame.frmMaskBottom.Height = frame.Height - seam;
        Point(frame.comTipTop.comTips, frame.frmMaskTop, isB: false);
        Point(frame.comTipBottom.comTips, frame.frmMaskBottom, isB: true);
    }

    private void Point(UITipsAnmCom pointer, UICircelMaskBg shade, bool isB)
    {
        pointer.GlobalPosition = UIFindDiffItem.FetchCorrectPosGlobal(isB, _idx);
        shade.UpdateMask(pointer.FetchGlobalRect());
    }
}
