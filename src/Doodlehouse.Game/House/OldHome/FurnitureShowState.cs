namespace Doodlehouse.Game.House.OldHome;

/// <summary>Whether a piece of a numbered home is bought, being tried out, or absent.</summary>
public enum FurnitureShowState
{
    SHOW,
    PREVIEW,
    HIDE,
}
