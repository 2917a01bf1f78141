namespace Doodlehouse.Probe;

/// <summary>What one frame took, from reading its input to showing its picture.</summary>
/// <param name="Milliseconds">Real time.</param>
/// <param name="Bytes">What the main thread allocated.</param>
/// <param name="Drew">Whether there was a picture to show.</param>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, bool Drew);
