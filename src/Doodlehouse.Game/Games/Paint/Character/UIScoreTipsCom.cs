namespace Doodlehouse.Game.UI.GuessMosaic;

/// <summary>The tick or cross that flashes up after an answer.</summary>
public partial class UIScoreTipsCom
{
    public static UIScoreTipsCom? inst => Newest.Of<UIScoreTipsCom>();
}
