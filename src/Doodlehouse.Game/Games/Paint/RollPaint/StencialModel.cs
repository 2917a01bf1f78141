namespace Doodlehouse.Game.Games.Paint.RollPaint;

/// <summary>Loads the roll-paint table. Whoever opens the game's windows asks it first.</summary>
public sealed class StencialModel
{
    private bool _hasLoaded;

    public static StencialModel inst => field ??= new();

    /// <summary>Only the first call reads the table.</summary>
    public void InitCfgInfo()
    {
        if (_hasLoaded)
            return;

        _hasLoaded = true;
        StencialInfoSet.Init();
    }
}
