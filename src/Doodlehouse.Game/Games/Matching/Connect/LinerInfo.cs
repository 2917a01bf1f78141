namespace Doodlehouse.Game.Games.Matching.Connect;

/// <summary>One level, with its members in the order of the level file.</summary>
public sealed class LinerInfo
{
    /// <summary>A <see cref="flagBg"/>: every cell shows its background.</summary>
    public const int BgAlways = 0;

    /// <summary>A <see cref="flagBg"/>: only selected and linked cells do. With any other flag, none does.</summary>
    public const int BgWhenSelected = 1;

    /// <summary>A note for the author. The game numbers the levels by their place in the file.</summary>
    public int level { get; set; }

    public Color colBg { get; set; }

    /// <summary>Of a selected cell's border, and of every line until it is checked.</summary>
    public Color colBorder { get; set; }

    public int flagBg { get; set; }

    /// <summary>Three or four, with no picture twice: partners are known by file name alone.</summary>
    public LinerPair[] pairs { get; set; } = [];

    /// <summary>A style preset; see <see cref="LinerCfg.UpdateCurInfo"/>.</summary>
    public int ch { get; set; }
}
