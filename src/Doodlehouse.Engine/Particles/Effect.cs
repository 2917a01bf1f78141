using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>A running particle effect.</summary>
public sealed class Effect : IDisposable
{
    public Matrix3x2 Placement { get; set; } = Matrix3x2.Identity;
    public Vector2 Scale { get; set; } = new(100);
    public bool IsAlive { get; private set; }

    public void Play() => IsAlive = true;

    public void Stop() => IsAlive = false;

    public void Draw(SKCanvas canvas, float alpha) { }

    public void Dispose() => Stop();

    internal static void AdvanceAll() { }
}
