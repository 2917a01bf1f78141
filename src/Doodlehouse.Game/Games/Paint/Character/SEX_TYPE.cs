namespace Doodlehouse.Game.Games.Paint.Character;

/// <summary>Whom a feature suits. <see cref="NEUTER"/> suits anybody; <see cref="NONE"/> asks for no choice.</summary>
public enum SEX_TYPE
{
    NONE,
    MALE,
    FEMALE,
    NEUTER,
}
