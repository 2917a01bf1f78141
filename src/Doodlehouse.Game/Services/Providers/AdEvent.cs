namespace Doodlehouse.Game.Services.Providers;

/// <summary>Something that happened to an advertisement.</summary>
public abstract record AdEvent
{
    public sealed record Loaded : AdEvent;

    public sealed record FailedToLoad(string Reason) : AdEvent;

    public sealed record FailedToShow(string Reason) : AdEvent;

    public sealed record Opening : AdEvent;

    /// <summary>Comes before <see cref="Closed"/>, if the video was watched to its end.</summary>
    public sealed record RewardEarned : AdEvent;

    public sealed record Closed : AdEvent;

    /// <summary>The advertisement made money. A provider may leave out the report, or the value in it.</summary>
    public sealed record Paid(PaidReport? Report) : AdEvent;

    public sealed record PaidReport(PaidValue? Value);

    /// <summary>An amount in millionths of the currency. The precision is the provider's code for how sure it is.</summary>
    public sealed record PaidValue(int Precision, long Micros, string Currency);
}
