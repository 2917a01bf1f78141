namespace Doodlehouse.Game.Games.Paint.Character;

/// <summary>The skin pages of a body.</summary>
public enum SKIN_COLOR
{
    WHITE,
    RED,
    BLACK,
    YELLOW,
    MAX,
}
