using Doodlehouse.Game.Games.Paint.Character;

namespace Doodlehouse.Game.UI.GuessMosaic;

/// <summary>A character's mouth, with any beard.</summary>
public partial class UIMouthCom
{
    private static readonly FeatureTable Mouths = new(0..3, 3..12, 12..25);

    /// <summary>Draws a mouth for a sex, and tells whom it suits.</summary>
    public SEX_TYPE RandomSex(SEX_TYPE sex) => Mouths.Turn(ctrlMouth, sex);
}
