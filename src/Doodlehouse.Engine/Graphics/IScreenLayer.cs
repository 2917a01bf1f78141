using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>Something that the screen shows.</summary>
public interface IScreenLayer
{
    /// <summary>Draws the layer on a canvas that is in design units and clipped to the stage.</summary>
    void Draw(SKCanvas canvas);
}
