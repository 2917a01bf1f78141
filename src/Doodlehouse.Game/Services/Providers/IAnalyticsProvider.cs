namespace Doodlehouse.Game.Services.Providers;

/// <summary>Where analytics events end up.</summary>
public interface IAnalyticsProvider
{
    /// <summary>Finds out whether it can work, and answers on any thread with what is wrong, or with null.</summary>
    void CheckDependencies(Action<string?> done);

    void EnableCollection();

    void SetUserProperty(string name, string value);

    /// <param name="name">The event.</param>
    /// <param name="parameters">Each value is a long, a double or a string. A name may occur more than once.</param>
    /// <exception cref="ProviderNotReadyException">Collection has not been enabled.</exception>
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);
}
