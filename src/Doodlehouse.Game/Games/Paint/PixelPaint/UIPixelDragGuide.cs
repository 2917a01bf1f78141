namespace Doodlehouse.Game.UI.PixelPaintBase;

/// <summary>Shows that one drag paints many cells, until the player touches anything.</summary>
public partial class UIPixelDragGuide
{
    protected override void OnAddedToStage() => Stage.TouchBegan += OnStageTouched;

    protected override void OnRemovedFromStage() => Stage.TouchBegan -= OnStageTouched;

    private void OnStageTouched(TouchEvent touch) => Dispose();
}
