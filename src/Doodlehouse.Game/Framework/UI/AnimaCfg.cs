using System.Globalization;

namespace Doodlehouse.Game.Framework.UI;

/// <summary>A scene's record of the pieces that take part in an animation.</summary>
/// <param name="strPieceIdxs">Their indices, apart by commas.</param>
/// <exception cref="FormatException">One of them is not a number.</exception>
public sealed class AnimaCfg(string strPieceIdxs) : SceneComponent
{
    public IReadOnlyList<int> arrPieceIdx { get; } =
        strPieceIdxs == ""
            ? []
            : Array.ConvertAll(strPieceIdxs.Split(','), part => int.Parse(part, CultureInfo.InvariantCulture));

    public bool hasInternalState { get; init; }
}
