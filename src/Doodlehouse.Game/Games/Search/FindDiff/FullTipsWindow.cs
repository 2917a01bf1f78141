using Doodlehouse.Game.UI.FindDiff;

namespace Doodlehouse.Game.Games.Search.FindDiff;

/// <summary>The hint: it darkens all but one difference, in both pictures. The player answers through it.</summary>
public sealed class FullTipsWindow : WindowExtend
{
    private readonly int _idx;

    /// <param name="idx">The difference to show.</param>
    public FullTipsWindow(int idx)
    {
        _idx = idx;
        useModal = false;
        modalAlpha = 0;
        fitType = FitScreen.FullScreen;
        Touchable = false;
        UIFindDiffItem.PinchScaleable(false);
    }

    public void OnTryAgain(TouchEvent touch) => Close();

    public void OnCloseClick(TouchEvent touch) => Close();

    public override void Dispose()
    {
        UIFindDiffItem.PinchScaleable(true);
        base.Dispose();
        UIStacker.OcclusionFullWinUpdate(false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        InitView();
    }

    /// <summary>The pictures move when the window is resized or the banner comes, so the circles keep to them.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Content is not null)
            InitView();
    }

    private void InitView()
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
