namespace Doodlehouse.Engine;

/// <summary>One living particle.</summary>
public struct Particle
{
    /// <summary>In effect units from the holder's origin; in global design units if the emitter is in world space.</summary>
    public Vector2 Position;

    /// <summary>A second's way, in the units of <see cref="Position"/>.</summary>
    public Vector2 Velocity;

    /// <summary>In effect units, before the size curve.</summary>
    public float Size;

    /// <summary>Clockwise degrees.</summary>
    public float Rotation;

    /// <summary>Clockwise degrees a second.</summary>
    public float AngularVelocity;

    /// <summary>Before the colour and alpha curves.</summary>
    public Color Color;

    public float StartLifetime;

    /// <summary>Seconds left; the particle is gone after the step in which this reaches 0.</summary>
    public float RemainingLifetime;

    /// <summary>Keeps particles from swaying and fluttering in step; in radians.</summary>
    public float Phase;

    public readonly float Age => StartLifetime - RemainingLifetime;
}
