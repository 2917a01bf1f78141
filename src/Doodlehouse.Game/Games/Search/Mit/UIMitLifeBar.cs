using Doodlehouse.Game.Games.Search.Mit;

namespace Doodlehouse.Game.UI.MitBase;

/// <summary>The hearts. Each miss costs one, and the last fails the level.</summary>
public partial class UIMitLifeBar
{
    public const int FAIL_CNT = 3;

    private const int LostPage = 1;

    /// <summary>The bar that was built last, while it lives.</summary>
    public static UIMitLifeBar? inst => Newest.Of<UIMitLifeBar>();

    public int cntError { get; private set; }

    public void OnErrorOnce()
    {
        cntError++;
        UpdateHeart();
        if (cntError >= FAIL_CNT)
            MitGameWindow.inst?.OnHeartsLost();
    }

    public void UpdateHeart()
    {
        foreach (var heart in new[] { comHeart0, comHeart1, comHeart2 }.Take(cntError))
            heart.ctrlState.SetPageQuietly(LostPage);
    }
}
