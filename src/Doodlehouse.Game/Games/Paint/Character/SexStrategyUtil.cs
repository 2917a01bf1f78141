namespace Doodlehouse.Game.Games.Paint.Character;

/// <summary>Chooses the part of a feature's table to draw from.</summary>
public static class SexStrategyUtil
{
    private const float Even = 0.5f;

    /// <summary>A part that suits a man or a woman: their own or the neuter one. Other values stay.</summary>
    public static SEX_TYPE RandomSexAdapt(SEX_TYPE sex) =>
        sex is SEX_TYPE.MALE or SEX_TYPE.FEMALE && Rng.Value >= Even ? SEX_TYPE.NEUTER : sex;

    /// <summary>A part that is not a man's or a woman's own: the other's or the neuter one. Other values stay.</summary>
    public static SEX_TYPE RandomSexExcepted(SEX_TYPE sex) =>
        sex switch
        {
            SEX_TYPE.MALE => RandomSexAdapt(SEX_TYPE.FEMALE),
            SEX_TYPE.FEMALE => RandomSexAdapt(SEX_TYPE.MALE),
            _ => sex,
        };

    /// <summary>Whether to take the next of some candidates.</summary>
    /// <param name="remaining">How many candidates are left.</param>
    /// <param name="target">How many may still be taken.</param>
    /// <param name="seed">The chance while there are candidates to spare.</param>
    public static bool DoRandom(int remaining, int target, float seed) =>
        target > 0 && (target >= remaining || Rng.Value < seed);
}
