using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.LocalServices.Ads;

/// <summary>What the game shows under a tip, so that the tip can be about it.</summary>
internal static class TipScreen
{
    /// <summary>The kind of the level on the stage, or null when there is none, as in the house.</summary>
    public static GAME_TYPE? LevelKind =>
        CollectionGamingWinBase.stageCurGame is null ? null : MixGameDistributor.inst.curType;

    /// <summary>Whether the level on the stage can be looked at closer.</summary>
    public static bool LevelZooms => CollectionGamingWinBase.stageCurGame is { CanZoom: true };
}
