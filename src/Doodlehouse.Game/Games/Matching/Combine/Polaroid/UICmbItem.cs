/*
 * Wraps itself as a combine piece when added, passing its current child index as the layer to
 * return to after a drag.
 */
using Doodlehouse.Game.Games.Matching.Combine.Pieces;

namespace Doodlehouse.Game.UI.Combiner;

/// <summary>A piece of a polaroid level.</summary>
public partial class UICmbItem
{
    private const int FixedLayerPage = 0;

    protected override void OnAfterAdded() =>
        CombinePieceWrapper.WrapPiece(
            this,
            Parent?.IndexOf(this) ?? 0,
            fixLayer: ctrlLayer.Page == FixedLayerPage,
            useIdleShake: false
        );
}
