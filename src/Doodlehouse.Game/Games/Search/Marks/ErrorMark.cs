namespace Doodlehouse.Game.Games.Search.Marks;

/// <summary>A cross that flashes where a tap missed.</summary>
public abstract class ErrorMark : Component
{
    [PackageChild]
    public Transition tlError = null!;

    public void ShowAt(Vector2 posGlobal)
    {
        GlobalPosition = posGlobal;
        Visible = true;
        tlError.Play();
    }
}
