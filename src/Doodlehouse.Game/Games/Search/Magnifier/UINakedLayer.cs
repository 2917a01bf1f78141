namespace Doodlehouse.Game.Games.Search.Magnifier;

/// <summary>Stands for a layer without a mask, which looks the same wherever the lens is.</summary>
public sealed class UINakedLayer
{
    public void UpdateMaskPos(Vector2 posMagnifier) { }
}
