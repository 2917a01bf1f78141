using Doodlehouse.Game.Games.Paint.Character;

namespace Doodlehouse.Game.UI.GuessMosaic;

/// <summary>A character's skin and hair.</summary>
public partial class UIBodyCom
{
    private static readonly FeatureTable Hair = new(0..33, 33..54);

    /// <summary>Draws a hairdo for a sex, and tells whom it suits.</summary>
    public SEX_TYPE RandomSex(SEX_TYPE sex) => Hair.Turn(ctrlHear, sex);

    public void RandomSkin() => ctrlBody.Page = Rng.Range(0, (int)SKIN_COLOR.MAX);

    public void LoopSkin() => ctrlBody.Page = (ctrlBody.Page + 1) % (int)SKIN_COLOR.MAX;

    public void ChangeSkin(SKIN_COLOR skin) => ctrlBody.Page = (int)skin;

    public void LoopHear() => ctrlHear.Page = (ctrlHear.Page + 1) % ctrlHear.PageCount;
}
