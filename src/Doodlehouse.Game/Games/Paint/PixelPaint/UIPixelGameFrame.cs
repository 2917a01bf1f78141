namespace Doodlehouse.Game.UI.PixelPaintBase;

/// <summary>The travels of the two grids. Their ends depend on the window's height, so they are filled in as they start.</summary>
public partial class UIPixelGameFrame
{
    /// <summary>The picture drops in from above, and the blank grid rises from below.</summary>
    public void PlayFadeIn()
    {
        tlFadeIn.SetStop("posH0", 0, new Vector2(holderPreview.X, -holderPreview.Height));
        tlFadeIn.SetStop("posH1", 0, holderPreview.Position);
        tlFadeIn.SetStop("posM0", 0, new Vector2(holderPlay.X, Height));
        tlFadeIn.SetStop("posM1", 0, new Vector2(holderPlay.X, Height));
        tlFadeIn.SetStop("posM2", 0, holderPlay.Position);
        tlFadeIn.Play();
    }

    /// <summary>Puts the grids side by side.</summary>
    public void Change2VsState()
    {
        ctrlState.PageName = "comparing";
        Route(tlMove2VS, gpPaint, gpPreview);
        tlMove2VS.Play();
    }

    /// <summary>Merges the grids into one large picture, which bursts.</summary>
    public void PlayPerfect()
    {
        Route(tlPerfect, gpPerfect, gpPerfect);
        tlPerfect.SetStop("scPaintBegin", 0, holderPlay.Scale);
        tlPerfect.SetStop("scPreBegin", 0, holderPreview.Scale);
        tlPerfect.SetHook("evtFireWork", holderPreview.comMatrix.PlayFireWork);
        tlPerfect.Play();
    }

    private void Route(Transition travel, Widget paintPlace, Widget previewPlace)
    {
        travel.SetStop("posPaintBegin", 0, holderPlay.Position);
        travel.SetStop("posPaintEnd", 0, paintPlace.Position);
        travel.SetStop("scPaintEnd", 0, new Vector2(paintPlace.Width / holderPlay.Width));
        travel.SetStop("posPreviewBegin", 0, holderPreview.Position);
        travel.SetStop("posPreviewEnd", 0, previewPlace.Position);
        travel.SetStop("scPreEnd", 0, new Vector2(previewPlace.Width / holderPreview.Width));
    }
}
