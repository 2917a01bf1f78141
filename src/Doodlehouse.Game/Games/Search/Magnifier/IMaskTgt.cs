namespace Doodlehouse.Game.Games.Search.Magnifier;

/// <summary>A layer whose mask follows the magnifier's lens.</summary>
public interface IMaskTgt
{
    /// <summary>The lens has moved to a global position.</summary>
    void UpdateMaskPos(Vector2 posMagnifier);

    /// <summary>The lens covers a global rectangle.</summary>
    void AlignMask(Graph maskInMagnifier, Rect rectGlobal);
}
