namespace Doodlehouse.Engine;

/// <summary>A number of particles born at once, some seconds into each cycle of an emitter.</summary>
public readonly record struct Burst(float Time, int Count);
