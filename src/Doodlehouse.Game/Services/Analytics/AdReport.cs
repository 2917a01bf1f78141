namespace Doodlehouse.Game.Services.Analytics;

/// <summary>What an ad unit tells analytics. A value that is left at its default is not sent.</summary>
/// <param name="strEvent">The event's name.</param>
/// <param name="source">The name of the unit's channel.</param>
/// <param name="unit">The unit's code.</param>
public sealed record AdReport(string strEvent, string? source, string? unit)
{
    public const int Unset = -1;

    public string reason { get; init; } = "";

    public double loadSec { get; init; } = Unset;

    public long game { get; init; } = Unset;

    public long fcnt { get; init; }

    public long ftotal { get; init; }

    public string? scene { get; init; }

    public string? group { get; init; }

    public int adType { get; init; } = Unset;

    public int paidType { get; init; }

    /// <summary>Sent only together with a <see cref="paidType"/>.</summary>
    public double paidValue { get; init; }
}
