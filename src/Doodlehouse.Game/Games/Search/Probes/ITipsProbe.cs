namespace Doodlehouse.Game.Games.Search.Probes;

/// <summary>Anything that a hint can point at.</summary>
public interface ITipsProbe
{
    /// <summary>The point of the stage to show.</summary>
    Vector2 FetchTipPos();

    /// <summary>The zoom to show it at; negative keeps the player's.</summary>
    float FetchTipScale();

    Widget FetchRawObj();
}
