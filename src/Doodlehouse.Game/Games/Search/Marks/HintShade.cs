namespace Doodlehouse.Game.Games.Search.Marks;

/// <summary>A shade over the screen with a hole, its child "gpMask", around what a hint shows.</summary>
public abstract class HintShade : Component
{
    public void UpdateMask(Rect rectGlobal)
    {
        var rect = GlobalToLocal(rectGlobal);
        var hole = Child<Widget>("gpMask");
        hole.Size = rect.Size;
        hole.TopLeft = rect.Position;
    }
}
