namespace Doodlehouse.Game.Games.Paint.Character;

/// <summary>The looks of one feature, as ranges of numbers by whom they suit.</summary>
public sealed record FeatureTable(Range vecFemaleRange, Range vecMaleRange, Range? vecNeuterRange = null)
{
    /// <summary>A look from the range of a sex, or from the whole table if it has none for that value.</summary>
    public int Draw(SEX_TYPE sex)
    {
        var range = sex switch
        {
            SEX_TYPE.FEMALE => vecFemaleRange,
            SEX_TYPE.MALE => vecMaleRange,
            SEX_TYPE.NEUTER when vecNeuterRange is { } neuter => neuter,
            _ => vecFemaleRange.Start..(vecNeuterRange ?? vecMaleRange).End,
        };
        return Rng.Range(range.Start.Value, range.End.Value);
    }

    /// <summary>Puts a controller on a drawn page, and tells whom that page suits.</summary>
    public SEX_TYPE Turn(Controller pages, SEX_TYPE sex)
    {
        pages.Page = Draw(sex);
        if (pages.Page < vecFemaleRange.End.Value)
            return SEX_TYPE.FEMALE;
        return pages.Page < vecMaleRange.End.Value ? SEX_TYPE.MALE : SEX_TYPE.NEUTER;
    }
}
