namespace Doodlehouse.Game.Services.Providers;

/// <summary>One advertisement: loaded once, then shown. After it is disposed it reports nothing more.</summary>
public interface IAd : IDisposable
{
    void Load(AdRequest request);

    void Show();
}
