namespace Doodlehouse.Game.Games.Matching.Rps;

/// <summary>The player's and the rival's probe of one sort in the open level.</summary>
internal sealed class Duellists<T>
    where T : Widget
{
    private const int PlayerPage = 0;

    public T? Player { get; private set; }
    public T? Rival { get; private set; }

    /// <summary>Those that are there, the player first.</summary>
    public IEnumerable<T> Both => new[] { Player, Rival }.OfType<T>();

    public void Join(T probe, Controller side)
    {
        if (side.Page == PlayerPage)
            Player = probe;
        else
            Rival = probe;
    }

    public void Leave(T probe)
    {
        if (Player == probe)
            Player = null;
        if (Rival == probe)
            Rival = null;
    }
}
