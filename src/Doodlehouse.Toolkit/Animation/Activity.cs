namespace Doodlehouse.Toolkit;

/// <summary>Something that goes on over frames, until it ends or its owner is disposed.</summary>
public abstract class Activity
{
    /// <summary>Frame times do not add up exactly; what is this close to its time is due.</summary>
    private protected const float Tolerance = 1e-4f;

    /// <summary>
    /// How often an ambient activity is stepped while nothing else moves. Each step is a frame to draw, and a gentle
    /// sway looks as smooth at this rate as at sixty.
    /// </summary>
    private const float AmbientStepsPerSecond = 20;

    private static float _sinceAmbientStep;

    private bool _started;
    private bool _listed;
    private float _owedGameTime;
    private float _owedRealTime;

    private protected Activity(Widget owner) => Owner = owner;

    /// <summary>Every timer, tween and transition that is under way.</summary>
    public static IEnumerable<Activity> Running => Listed.Where(activity => activity.IsRunning);

    public Widget Owner { get; }
    public bool IsRunning => _started && !Owner.IsDisposed;

    /// <summary>Whether it goes on while game time stands still.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>
    /// Whether it only decorates: it goes on for ever, and nothing waits for any moment of it. While nothing else moves,
    /// such activities are all stepped together at a lower rate, with the time that has passed, so that a screen at
    /// rest is drawn less often.
    /// </summary>
    private protected virtual bool IsAmbient => false;

    /// <summary>
    /// Whether only ambient activities went on in this frame. A slight change to what they alone moved need not be shown
    /// at once.
    /// </summary>
    internal static bool OnlyDecorationsMove { get; private set; }

    /// <summary>Whether an ambient activity is being stepped while nothing else moves, so that what it changes sways.</summary>
    internal static bool IsSwaying { get; private set; }

    /// <summary>Those that are running, and those that have ended since the last frame.</summary>
    internal static List<Activity> Listed { get; } = [];

    internal static void AdvanceAll()
    {
        _sinceAmbientStep += Clock.RealDelta;
        var isAnythingElseMoving = IsAnythingElseMoving();
        var stepsAmbient = _sinceAmbientStep >= 1 / AmbientStepsPerSecond - Tolerance || isAnythingElseMoving;
        if (stepsAmbient)
            _sinceAmbientStep = 0;

        OnlyDecorationsMove = !isAnythingElseMoving;

        // What starts during this pass waits for the next frame.
        for (int i = 0, count = Listed.Count; i < count; i++)
        {
            var activity = Listed[i];
            try
            {
                if (activity.IsRunning)
                    activity.Step(stepsAmbient);
            }
            catch (Exception error)
            {
                activity.End();
                Log.Error($"@{activity.GetType().Name} of {activity.Owner} failed", error);
            }
        }

        Listed.RemoveAll(static activity => !(activity._listed = activity.IsRunning));
    }

    /// <summary>Whether something that is not ambient may be changing the picture.</summary>
    private static bool IsAnythingElseMoving()
    {
        if (Input.IsTouching || Effect.AnyPlaying)
            return true;

        foreach (var activity in Listed)
        {
            if (activity.IsRunning && activity is Tween or Transition && !activity.IsAmbient)
                return true;
        }

        return false;
    }

    private void Step(bool stepsAmbient)
    {
        _owedGameTime += Clock.Delta;
        _owedRealTime += Clock.RealDelta;
        if (IsAmbient && !stepsAmbient)
            return;

        var seconds = UsesRealTime ? _owedRealTime : _owedGameTime;
        _owedGameTime = _owedRealTime = 0;
        IsSwaying = IsAmbient && OnlyDecorationsMove;
        try
        {
            Advance(seconds);
        }
        finally
        {
            IsSwaying = false;
        }
    }

    internal void Start()
    {
        _owedGameTime = _owedRealTime = 0;
        _started = true;
        if (!_listed)
            Listed.Add(this);
        _listed = true;
    }

    internal void End() => _started = false;

    private protected abstract void Advance(float seconds);
}
