namespace Doodlehouse.Game.Services.Providers;

/// <summary>An advertisement that stays on screen, and can be hidden and shown again.</summary>
public interface IBannerAd : IAd
{
    void Hide();
}
