using Doodlehouse.Game.Games.Matching.Combine.Hide;
using Doodlehouse.Game.Games.Matching.Combine.Item;
using Doodlehouse.Game.Games.Matching.Combine.Polaroid;
using Doodlehouse.Game.Games.Matching.Connect;
using Doodlehouse.Game.Games.Matching.Grouping;
using Doodlehouse.Game.Games.Matching.Rps;
using Doodlehouse.Game.Games.Paint.Erase;
using Doodlehouse.Game.Games.Paint.Mosaic;
using Doodlehouse.Game.Games.Paint.PixelPaint;
using Doodlehouse.Game.Games.Search.FindDiff;
using Doodlehouse.Game.Games.Search.FindItem;
using Doodlehouse.Game.Games.Search.Mit;
using Doodlehouse.Game.Games.Search.Mrs;
using Doodlehouse.Game.Games.Search.Riddle;
using Doodlehouse.Game.Games.Search.Wsr;

namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>The record of every kind of level, which the counters, the joins, the stage and the registry follow.</summary>
public static class LevelKinds
{
    /// <summary>In the order in which the stage closes their windows. A new kind goes at the end.</summary>
    public static IReadOnlyList<LevelKind> All { get; } =
    [
        LinerKind.Record,
        CombineItemKind.Record,
        GrouperKind.Record,
        CombineHideKind.Record,
        EraseKind.Record,
        FindDiffKind.Record,
        FindItemKind.Record,
        RiddleKind.Record,
        MosaicKind.Record,
        WsrKind.Record,
        MrsKind.Record,
        SprKind.Record,
        PixelPaintKind.Record,
        CombinePolaroidKind.Record,
        MitKind.Record,
    ];

    /// <summary>The record of a kind; null for <c>NONE</c> and for a number that is no kind.</summary>
    public static LevelKind? Of(GAME_TYPE type) => All.FirstOrDefault(kind => kind.Type == type);
}
