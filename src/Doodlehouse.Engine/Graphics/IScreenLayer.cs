using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>Something that the screen shows.</summary>
public interface IScreenLayer
{
    /// <summary>Gets ready to draw, and adds to the damage wherever the layer looks different from the last time.</summary>
    /// <param name="toPixels">From design units to the window.</param>
    /// <param name="stage">The pixels of the window that the stage has.</param>
    void Survey(Matrix3x2 toPixels, SKRectI stage, Damage damage);

    /// <summary>Whether nothing that lies under the layer shows in a region.</summary>
    bool Hides(SKRectI region);

    /// <summary>Draws one region of what was last surveyed, and nothing beyond it. Both are in the window's pixels.</summary>
    void Draw(SKCanvas canvas, SKRectI region);
}
