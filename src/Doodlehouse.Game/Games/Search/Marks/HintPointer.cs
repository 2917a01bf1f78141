namespace Doodlehouse.Game.Games.Search.Marks;

/// <summary>The ring and finger of a hint.</summary>
public abstract class HintPointer : Component
{
    /// <summary>The part of the stage that the hint's shade leaves open: that of its child "imgBg".</summary>
    public Rect FetchGlobalRect() => Child<Widget>("imgBg").GlobalBounds;
}
