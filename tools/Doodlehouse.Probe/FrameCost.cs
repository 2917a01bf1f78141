namespace Doodlehouse.Probe;

/// <summary>What one frame took, from reading its input to showing its picture.</summary>
/// <param name="Time">How long it took.</param>
/// <param name="Advancing">The part of it that went to advancing the game, before anything was drawn.</param>
/// <param name="Bytes">What the main thread allocated.</param>
/// <param name="Drew">Whether there was a picture to show.</param>
internal readonly record struct FrameCost(Moment Time, Moment Advancing, long Bytes, bool Drew);
