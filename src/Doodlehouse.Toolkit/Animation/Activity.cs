namespace Doodlehouse.Toolkit;

/// <summary>Something that goes on over frames, until it ends or its owner is disposed.</summary>
public abstract class Activity
{
    /// <summary>Frame times do not add up exactly; what is this close to its time is due.</summary>
    private protected const float Tolerance = 1e-4f;

    private bool _started;
    private bool _listed;

    private protected Activity(Widget owner) => Owner = owner;

    /// <summary>Every timer, tween and transition that is under way.</summary>
    public static IEnumerable<Activity> Running => Listed.Where(activity => activity.IsRunning);

    public Widget Owner { get; }
    public bool IsRunning => _started && !Owner.IsDisposed;

    /// <summary>Whether it goes on while game time stands still.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Those that are running, and those that have ended since the last frame.</summary>
    internal static List<Activity> Listed { get; } = [];

    internal static void AdvanceAll()
    {
        // What starts during this pass waits for the next frame.
        for (int i = 0, count = Listed.Count; i < count; i++)
        {
            var activity = Listed[i];
            try
            {
                if (activity.IsRunning)
                    activity.Advance(activity.UsesRealTime ? Clock.RealDelta : Clock.Delta);
            }
            catch (Exception error)
            {
                activity.End();
                Log.Error($"@{activity.GetType().Name} of {activity.Owner} failed", error);
            }
        }

        Listed.RemoveAll(static activity => !(activity._listed = activity.IsRunning));
    }

    internal void Start()
    {
        _started = true;
        if (!_listed)
            Listed.Add(this);
        _listed = true;
    }

    internal void End() => _started = false;

    private protected abstract void Advance(float seconds);
}
