/*
 * Guards the analytics provider behind a readiness flag. Init starts the dependency check, and its
 * answer, on any thread, either enables collection and raises the flag or leaves analytics off.
 * Until the flag is up, events and user properties are dropped rather than queued, so holding
 * early events is up to the caller. The outcome is announced through ThirdEvent in both cases.
 */
using Doodlehouse.Game.Services.Providers;
using Doodlehouse.Game.Services.Sdk.Cloud;

namespace Doodlehouse.Game.Services.Sdk.Adapters;

/// <summary>Starts the analytics provider and turns parameter tables into the three types of value that it takes.</summary>
public sealed class AnalyticsSDK
{
    // Set on the provider's thread.
    private volatile bool _analyticsInitComplete;

    public static AnalyticsSDK inst { get; } = new();

    public bool IsAnalyticsAvailable => _analyticsInitComplete;

    public CloudAuth Auth { get; } = new();

    public CloudDatabase Database { get; } = new();

    public CloudDocStore DocStore { get; } = new();

    /// <summary>Begins the dependency check, whose outcome is reported on <see cref="ThirdEvent"/>.</summary>
    public void Init() => ServiceProviders.Analytics.CheckDependencies(OnDependenciesChecked);

    /// <summary>Does nothing before the provider is ready, and never throws.</summary>
    public void SendAnalyticsEvent(string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (!_analyticsInitComplete)
        {
            return;
        }

        try
        {
            // The conversion happens inside the try, so a failure there is logged like a failure
            // of the provider. A null table becomes an empty list.
            ServiceProviders.Analytics.LogEvent(name, parameters is null ? [] : ToProviderParameters(name, parameters));
        }
        catch (ProviderNotReadyException)
        {
            // The same as an event from before the check had passed, which is dropped too.
        }
        catch (Exception error)
        {
            Log.Error($"@AnalyticsSDK can't send \"{name}\"", error);
        }
    }

    public void SetUserProperty(string name, string value)
    {
        if (_analyticsInitComplete)
        {
            ServiceProviders.Analytics.SetUserProperty(name, value);
        }
    }

    private static List<(string, object)> ToProviderParameters(
        string eventName,
        IReadOnlyDictionary<string, object?> table
    )
    {
        var parameters = new List<(string, object)>();
        foreach (var (key, value) in table)
        {
            // Matches the exact runtime type, so a bool, an enum or a JSON element falls to the
            // default case.
            switch (value)
            {
                case long or int or uint:
                    parameters.Add((key, Convert.ToInt64(value)));
                    break;
                case double or float:
                    parameters.Add((key, Convert.ToDouble(value)));
                    break;
                case string:
                    parameters.Add((key, value));
                    break;
                default:
                    if (value is null)
                    {
                        parameters.Add((key, "is null value"));
                    }

                    // A list holds the result because this name can occur several times. A null
                    // "scene" yields ("scene", "is null value") and ("is_error_type", "scene"); a
                    // bool yields only the second kind, without its value.
                    parameters.Add(("is_error_type", key));
                    Log.Warn($"error analytics type:{eventName}:{key}");
                    break;
            }
        }

        return parameters;
    }

    private void OnDependenciesChecked(string? problem)
    {
        if (problem is null)
        {
            InitializeAnalytics();
        }
        else
        {
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_ANALYTICS_INIT_FAILURE);
            Log.Warn($"@AnalyticsSDK stays off, as not all of its dependencies are available: {problem}");
        }

        // Follows the outcome on both paths, so a listener to this event must check
        // IsAnalyticsAvailable to learn how the check went.
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_ANALYTICS_LOGIN_UPDATE);
    }

    private void InitializeAnalytics()
    {
        Log.Info("@AnalyticsSDK has all of its dependencies");
        ServiceProviders.Analytics.EnableCollection();
        // Raised after EnableCollection, since LogEvent throws before that, and ahead of the event
        // below, so that a listener which sends at once is not turned away.
        _analyticsInitComplete = true;
        ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_ANALYTICS_INIT_COMPLETE);
    }
}
