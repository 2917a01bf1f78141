using System.Text.Json;
using Doodlehouse.Game.Framework.Core;

namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>The level table: the mixed sequence, and each kind's share of it.</summary>
public sealed class FuiGameInfoSet
{
    public const string FileName = "MI5.png";

    private static ILookup<GAME_TYPE, FuiGameInfo> _dictPool = Array
        .Empty<FuiGameInfo>()
        .ToLookup(info => info.type, EnumKeys<GAME_TYPE>.Instance);

    private static Task<(FuiGameInfo[]? Table, Exception? Error)>? _readAhead;

    /// <summary>All entries, by level.</summary>
    public static FuiGameInfo[] arrSortLvInfo { get; private set; } = [];

    public FuiGameInfo?[]? games { get; init; }

    /// <summary>
    /// Has the table packed with the game read and parsed on a spare core, for the <see cref="Init"/> that follows, so
    /// that the language tables are read meanwhile. Only once the key of enciphered files is known.
    /// </summary>
    public static void ReadAhead()
    {
        if (JigsawAssetUtil.ShippedDataUrl is null)
            _readAhead ??= MainThread.Start(() => TryParse(JigsawAssetUtil.ReadShippedTextNow(FileName)));
    }

    /// <summary>Reads the table. When it is missing or unusable, the cause is logged and the failure is called instead.</summary>
    public static void Init(DelegateDef.calleeVoid calleeComplete, DelegateDef.calleeVoid calleeFailed)
    {
        if (_readAhead is { } ahead)
        {
            _readAhead = null;
            Take(ahead.GetAwaiter().GetResult(), calleeComplete, calleeFailed);
        }
        else
            JigsawAssetUtil.FetchStringInStreamAsync(
                FileName,
                text => Take(TryParse(text), calleeComplete, calleeFailed),
                needYumbra: true
            );
    }

    /// <summary>The entries of a table's text, by level.</summary>
    public static FuiGameInfo[] Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            throw new InvalidDataException("it is missing or blank.");

        var games = JsonSerializer.Deserialize(text, LevelTableJson.Default.FuiGameInfoSet)?.games;
        if (games is null or [])
            throw new InvalidDataException("it has no levels.");
        if (
            Array.FindIndex(games, info => info?.type is not (>= GAME_TYPE.NONE and < GAME_TYPE.MAX))
            is var index
                and >= 0
        )
            throw new InvalidDataException($"entry {index + 1} is of no known kind.");

        return [.. games.OfType<FuiGameInfo>().OrderBy(info => info.level)];
    }

    private static (FuiGameInfo[]? Table, Exception? Error) TryParse(string? text)
    {
        try
        {
            return (Parse(text), null);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return (null, error);
        }
    }

    private static void Take(
        (FuiGameInfo[]? Table, Exception? Error) read,
        DelegateDef.calleeVoid calleeComplete,
        DelegateDef.calleeVoid calleeFailed
    )
    {
        if (read.Table is not { } table)
        {
            Log.Error($"@FuiGameInfoSet cannot use the level table {FileName}: {read.Error!.Message}");
            calleeFailed();
            return;
        }

        arrSortLvInfo = table;
        _dictPool = table.ToLookup(info => info.type, EnumKeys<GAME_TYPE>.Instance);
        calleeComplete();
    }

    /// <summary>The entry at a position of the sequence, counted from 1. Past its end the table starts again.</summary>
    public static FuiGameInfo FetchGameInfo(int lv) => arrSortLvInfo[Math.Max(lv - 1, 0) % arrSortLvInfo.Length];

    /// <summary>A kind's entry by its own count from 1, wrapping likewise; null for a kind without entries.</summary>
    public static FuiGameInfo? FetchGameInfo(GAME_TYPE type, int lv) =>
        _dictPool[type].Count() is var count and > 0 ? _dictPool[type].ElementAt(Math.Max(lv - 1, 0) % count) : null;

    public static FuiGameInfo? FetchCurGameInfo(GAME_TYPE type) => FetchGameInfo(type, GameCounter.FetchCurLv(type));
}
