using Doodlehouse.Game.Games.Paint.Character;
using static Doodlehouse.Game.Games.Paint.Character.SexStrategyUtil;

namespace Doodlehouse.Game.UI.GuessMosaic;

/// <summary>A person put together from skin, hair, eyes, a mouth and clothes.</summary>
public partial class UICharacterCom
{
    /// <summary>Skin, hair, eyes and mouth. Clothes tell nobody apart.</summary>
    private const int FeatureCount = 4;

    private const float NewClothesChance = 0.5f;
    private const float NewSkinChance = 0.1f;
    private const float NewHairChance = 0.6f;
    private const float NewFaceChance = 0.7f;

    private static readonly FeatureTable Clothes = new(1..34, 1..17, 1..20);

    /// <summary>Whom the hair suits.</summary>
    private SEX_TYPE _curSex;

    /// <summary>Makes a photo of the character, who by the given chance wore other clothes that day.</summary>
    public static void SamePhoto(UICharacterCom character, UICharacterCom photo, float clothChangeChance)
    {
        photo.comBody.ctrlBody.Page = character.comBody.ctrlBody.Page;
        photo.CustomChar(
            character.comBody.ctrlHear.Page,
            character.comEyes.ctrlEyes.Page,
            character.comMonth.ctrlMouth.Page
        );
        if (clothChangeChance > Rng.Value)
            photo.RandomSex(RandomSexAdapt(character._curSex));
        else
            photo.imgClothes.Icon = character.imgClothes.Icon;
    }

    /// <summary>Makes a photo in which at most <paramref name="cntDiff"/> of the character's features are drawn anew.</summary>
    public static void DiffPhoto(UICharacterCom character, UICharacterCom photo, int cntDiff)
    {
        SamePhoto(character, photo, NewClothesChance);

        var slots = FeatureCount;
        if (Changes(NewSkinChance))
            photo.comBody.RandomSkin();
        if (Changes(NewHairChance))
            photo.comBody.RandomSex(RandomSexExcepted(character._curSex));
        if (Changes(NewFaceChance))
            photo.comEyes.RandomSex(RandomSexExcepted(character._curSex));
        if (Changes(NewFaceChance))
            photo.comMonth.RandomSex(RandomSexExcepted(character._curSex));

        bool Changes(float chance)
        {
            if (!DoRandom(slots, cntDiff, chance))
                return false;

            slots--;
            cntDiff--;
            return true;
        }
    }

    /// <summary>Becomes a new person, whose clothes and face suit the hair.</summary>
    public void RandomChar()
    {
        comBody.RandomSkin();
        _curSex = comBody.RandomSex(SEX_TYPE.NONE);
        RandomSex(RandomSexAdapt(_curSex));
        comEyes.RandomSex(RandomSexAdapt(_curSex));
        comMonth.RandomSex(RandomSexAdapt(_curSex));
    }

    /// <summary>Draws clothes for a man or a woman, or neuter ones for any other value.</summary>
    public void RandomSex(SEX_TYPE sex)
    {
        var name = sex switch
        {
            SEX_TYPE.FEMALE => $"hero_c_f_{Clothes.Draw(sex)}",
            SEX_TYPE.MALE => $"hero_c_m_{Clothes.Draw(sex)}",
            _ => $"hero_c_u_{Clothes.Draw(SEX_TYPE.NEUTER)}",
        };
        Log.Info($"Cloth name is {name}");
        imgClothes.Icon = $"ui://{UIPackageName.GuessMosaic}/{name}";
    }

    public void CustomChar(int hair, int eyes, int mouth)
    {
        comBody.ctrlHear.Page = hair;
        comEyes.ctrlEyes.Page = eyes;
        comMonth.ctrlMouth.Page = mouth;
    }
}
