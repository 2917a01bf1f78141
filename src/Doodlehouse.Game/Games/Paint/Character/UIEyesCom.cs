using Doodlehouse.Game.Games.Paint.Character;

namespace Doodlehouse.Game.UI.GuessMosaic;

/// <summary>A character's eyes. The pages beyond the table are never drawn by chance.</summary>
public partial class UIEyesCom
{
    private static readonly FeatureTable Eyes = new(0..5, 5..7, 7..20);

    /// <summary>Draws eyes for a sex, and tells whom they suit.</summary>
    public SEX_TYPE RandomSex(SEX_TYPE sex) => Eyes.Turn(ctrlEyes, sex);
}
