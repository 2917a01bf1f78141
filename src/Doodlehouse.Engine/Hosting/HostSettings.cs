namespace Doodlehouse.Engine;

/// <summary>How a host wants the engine started.</summary>
/// <param name="Platform">The machine's services.</param>
/// <param name="DataFolder">The player's writable folder.</param>
internal sealed record HostSettings(IPlatform Platform, string DataFolder)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }

    /// <summary>Has all background work finish in the frame after it was begun, so that a run can be repeated exactly.</summary>
    public bool WaitsForBackgroundWork { get; init; }
}
