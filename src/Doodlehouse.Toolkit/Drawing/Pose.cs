using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>All that a widget's ancestors and its own placement do to its picture.</summary>
/// <param name="Transform">From its local space to the window's pixels.</param>
/// <param name="Alpha">Its opacity times theirs.</param>
/// <param name="Clip">The pixels that it may draw on.</param>
internal readonly record struct Pose(Matrix3x2 Transform, float Alpha, SKRectI Clip)
{
    // Written out because the generated ones ask the libraries' comparer for each part, which the runtime compiles at its
    // first use; these compare and mix the parts just as those did.
    public bool Equals(Pose other) =>
        Transform.Equals(other.Transform) && Alpha.Equals(other.Alpha) && Clip.Equals(other.Clip);

    public override int GetHashCode() =>
        ((Transform.GetHashCode() * -1521134295) + Alpha.GetHashCode()) * -1521134295 + Clip.GetHashCode();

    /// <summary>Whether a local rectangle is an upright one in the window.</summary>
    public bool IsUpright => Transform is { M12: 0, M21: 0 };

    /// <summary>The same for a space that lies in this one.</summary>
    public Pose Then(Matrix3x2 inner) => this with { Transform = inner * Transform };

    /// <summary>The pixels that something in a local area may touch, its smoothed edge included.</summary>
    public SKRectI Around(Rect area) => SKRectI.Ceiling(Limit(area.Transformed(Transform).Inflate(1)), outwards: true);

    /// <summary>The pixels that a local area covers entirely.</summary>
    public SKRectI Inside(Rect area) =>
        IsUpright ? SKRectI.Floor(Limit(area.Transformed(Transform)), inwards: true) : default;

    /// <summary>Cuts off what lies beyond a local area, which must be upright.</summary>
    public Pose ClippedTo(Rect area) => this with { Clip = SKRectI.Round(Limit(area.Transformed(Transform))) };

    private SKRect Limit(Rect pixels) => SKRect.Intersect(pixels.ToSkia(), Clip);
}
