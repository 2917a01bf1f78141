using Doodlehouse.Game.Games.Matching.Combine.Pieces;

namespace Doodlehouse.Game.Games.Matching.Combine.Polaroid;

/// <summary>The stage of a polaroid level. Its pieces have wrapped themselves, and must be placed more exactly.</summary>
[LevelsOf(GAME_TYPE.CMB_POLA)]
public sealed class CmbPoloFrame : CombineGameFrame
{
    private const float PolaroidMatchDistance = 16;

    protected override void InitCorrectPos() => RecordSolvedLayout(PolaroidMatchDistance);
}
