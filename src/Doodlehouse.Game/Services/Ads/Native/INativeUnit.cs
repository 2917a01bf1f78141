namespace Doodlehouse.Game.Services.Ads.Native;

/// <summary>A unit whose advertisement the game lays out itself.</summary>
public interface INativeUnit
{
    /// <summary>Hands the loaded advertisement over, or null if there is none.</summary>
    INativeWrapper? PopAsWrapper();
}
