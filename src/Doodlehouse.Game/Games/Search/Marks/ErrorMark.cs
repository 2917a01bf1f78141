namespace Doodlehouse.Game.Games.Search.Marks;

/// <summary>A cross that flashes where a tap missed. Its component has the transition "tlError".</summary>
public abstract class ErrorMark : Component
{
    public void ShowAt(Vector2 posGlobal)
    {
        GlobalPosition = posGlobal;
        Visible = true;
        Transition("tlError").Play();
    }
}
