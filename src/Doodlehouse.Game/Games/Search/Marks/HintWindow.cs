namespace Doodlehouse.Game.Games.Search.Marks;

/// <summary>A hint that darkens all but what it points at. It takes no touches, so the player answers through it.</summary>
public abstract class HintWindow : WindowExtend
{
    protected HintWindow()
    {
        modalAlpha = 0;
        fitType = FitScreen.FullScreen;
        Touchable = false;
    }

    public void OnCloseClick(TouchEvent touch) => Close();

    public override void Dispose()
    {
        base.Dispose();
        UIStacker.OcclusionFullWinUpdate(false);
    }

    /// <summary>Puts the pointers and their holes where the answer is now.</summary>
    protected abstract void InitView();

    protected override void OnShown()
    {
        base.OnShown();
        InitView();
    }

    /// <summary>The picture moves under the hint when it is dragged, the window is resized or the banner comes.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Content is not null)
            InitView();
    }
}
