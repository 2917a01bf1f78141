namespace Doodlehouse.Game.Framework.Core;

/// <summary>The developer screen's reference size, and reward defaults.</summary>
public static class GlobalData
{
    public const int GUI_WIDTH = 1136;
    public const int GUI_HEIGHT = 640;
    public const int DEFAULT_AD_TO_TIPS_CNT = 5;

    public static readonly IReadOnlyList<int> DAY_REWARD = [25, 30, 35, 40, 45, 50, 100];
}
