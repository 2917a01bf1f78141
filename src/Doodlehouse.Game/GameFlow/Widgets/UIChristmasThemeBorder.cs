namespace Doodlehouse.Game.UI.Preload;

/// <summary>The hook for a seasonal border around the game. No theme has such a border.</summary>
public static class UIChristmasThemeBorder
{
    /// <summary>Tells the borders whether a level is being played. There being none, it has no effect.</summary>
    public static void UpdateState(bool inGame) { }
}
