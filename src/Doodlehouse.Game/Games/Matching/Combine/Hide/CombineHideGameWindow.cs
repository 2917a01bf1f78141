using Doodlehouse.Game.UI.Combiner;

namespace Doodlehouse.Game.Games.Matching.Combine.Hide;

/// <summary>Bring hidden things back, one by one, by dragging the shadow of each onto its place. It cannot be lost.</summary>
[LevelsOf(GAME_TYPE.CMB_HIDE)]
public sealed class CombineHideGameWindow : CollectionGamingWinBase
{
    private const int PlayPage = 0;
    private const int EndPage = 1;
    private const int BeginPage = 2;
    private const float PayOffSeconds = 2;
    private const float TipFlightSeconds = 1;

    /// <summary>Lays the items out: at the start, at the end and in play.</summary>
    [LevelChild]
    private Controller ctrlState = null!;

    [LevelChild]
    private Transition? tlPayOff = null;

    public CombineHideGameWindow(FuiGameInfo? info)
        : base(info)
    {
        useModal = true;
        modalAlpha = 0;
    }

    public static CombineHideGameWindow? inst => Newest.Of<CombineHideGameWindow>();

    /// <summary>The picture that shows through the shadows, if the level has one of its own.</summary>
    public Loader? imgCustomBg { get; private set; }

    private UICmbHideLayerGameFrame Panel => (UICmbHideLayerGameFrame)contentPane;

    /// <summary>Shows the level's end, and wins it.</summary>
    public void PlayEnd()
    {
        if (Level is not null)
            ctrlState.Page = EndPage;
        tlPayOff?.Play();
        Win(PayOffSeconds);
    }

    /// <summary>Lays the hint mark over an item's place.</summary>
    public void SynceTipsInfo(UICmbHideItem item)
    {
        var place = Panel.GlobalToLocal(item.FetchEndRectInGlobal());
        Panel.imgTips.Icon = item.Icon;
        (Panel.imgTips.Size, Panel.imgTips.Position) = (place.Size, place.Position);
    }

    public void SwitchTipsAnm(bool value)
    {
        Panel.imgTips.Visible = value;
        if (value)
            Panel.tlShowTips.Play(Toolkit.Transition.Forever);
        else
            Panel.tlShowTips.Stop();
    }

    protected override void OnInit()
    {
        base.OnInit();
        Panel.imgTips.Clicked += _ => UICmbHideLayer.inst?.Fly2End(TipFlightSeconds);
        Panel.gpAdptHolder.SizeChanged += () => Timers.After(this, 0, KeepTipsInPlace);
    }

    protected override void OnShown()
    {
        base.OnShown();
        LoadLevel(GAME_TYPE.CMB_HIDE, SetUp);
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        GameUtil.ShowSettle2Next();
    }

    protected override void OnUseTips()
    {
        base.OnUseTips();
        if (UICmbHideItem.itemCur is not { } item)
            return;

        SynceTipsInfo(item);
        SwitchTipsAnm(true);
    }

    private void SetUp(Component level)
    {
        InitCustomBg(level);
        AdaptContent(level);
        InitCmbHide(level);
        UICmbHideItem.NextLayer();
    }

    private void InitCustomBg(Component level) => imgCustomBg = level.Find("imgCustomBg") as Loader;

    private void AdaptContent(Component level)
    {
        if (imgCustomBg is { } picture)
            level.FitInto(Panel.gpAdptHolder, picture.Fit, picture.Align, picture.VAlign);
        else
            level.FitInto(Panel.gpAdptHolder);
    }

    private void InitCmbHide(Component level)
    {
        if (level.Find("imgMaskBg") is Image maskBg)
            UICmbHideItem.colDefMaskBg = maskBg.Color;
        VelmoraGamingAdaptInfo
            .SyncCustomInfoFromGamingFrame(level, hideAfterSync: true)
            .ApplyTo(Panel.imgBg, Panel.imgDoodleBg, Panel.lblQuest);

        ctrlState.Page = BeginPage;
        UICmbHideItem.SyncBeginPos();
        ctrlState.Page = EndPage;
        UICmbHideItem.SyncEndPos();
        ctrlState.Page = PlayPage;
        UICmbHideItem.BeginHide();
    }

    /// <summary>The mark belongs to the frame, so it does not move along when the level is fitted anew.</summary>
    private void KeepTipsInPlace()
    {
        if (Panel.imgTips.Visible && UICmbHideItem.itemCur is { } item)
            SynceTipsInfo(item);
    }
}
