namespace Doodlehouse.Toolkit;

/// <summary>An animation authored in a package: timed steps on a component and its children.</summary>
public sealed class Transition : Activity
{
    /// <summary>As a number of times: play until stopped.</summary>
    public const int Forever = -1;

    private readonly Component _component;
    private readonly TransitionStep[] _steps;
    private readonly PropertyStep[] _openingSteps;
    private readonly Dictionary<string, Action?> _hooks = [];
    private readonly List<Transition> _started = [];
    private readonly bool _autoPlays;
    private readonly bool _hasCues;
    private readonly int _authoredTimes;
    private readonly float _authoredDelay;
    private float _time;
    private int _lapsLeft;
    private bool _reversed;
    private Action? _completed;

    /// <summary>Counts starts and stops, so that a pass over the steps notices when a hook has caused one.</summary>
    private int _run;

    internal Transition(Component component, PackageNode node)
        : base(component)
    {
        _component = component;
        Name = node.Required("name");
        _autoPlays = node.Flag("auto") ?? false;
        _authoredTimes = (int)(node.Number("times") ?? 1);
        _authoredDelay = node.Number("delay") ?? 0;

        // Loops rather than queries: queries keyed by numbers and pairs are compiled at run time, and every window that
        // the first picture shows has transitions.
        List<TransitionStep> steps = [];
        foreach (var child in node.Children)
            ReadSteps(child, steps);
        _steps = InOrderOfStart(steps);
        _openingSteps = OpeningSteps(_steps);
        Duration = _steps.Length == 0 ? 0 : _steps[0].End;
        foreach (var step in _steps)
        {
            Duration = Math.Max(Duration, step.End);
            _hasCues |= step is CueStep;
        }
    }

    public string Name { get; }

    /// <summary>The seconds that one lap takes.</summary>
    public float Duration { get; }

    public float TimeScale { get; set; } = 1;
    public bool IsPlaying => IsRunning;

    /// <summary>Plays it from the start, as many times and after the delay that the package says.</summary>
    public void Play(Action? completed = null) => Play(_authoredTimes, _authoredDelay, completed);

    public void Play(int times, float delay = 0, Action? completed = null) =>
        Begin(times, delay, completed, reversed: false);

    public void PlayReverse(Action? completed = null) => Begin(1, 0, completed, reversed: true);

    /// <summary>Stops it without hooks, sounds or completion.</summary>
    /// <param name="finish">Whether its widgets jump to their last values rather than stay where they are.</param>
    public void Stop(bool finish = true)
    {
        var wasPlaying = IsPlaying;
        End();
        _run++;
        _completed = null;
        for (var i = 0; wasPlaying && finish && i < _steps.Length; i++)
            InOrder(i).Abandon(_reversed ? 0 : 1);

        Transition[] started = [.. _started];
        _started.Clear();
        foreach (var other in started)
            other.Stop(finish);
    }

    /// <summary>Sets what is called when it reaches the hook of that name, in place of what was set before.</summary>
    public void SetHook(string name, Action? callback)
    {
        if (!_hooks.ContainsKey(name))
            throw new ArgumentException($"\"{Name}\" has no hook \"{name}\".", nameof(name));

        _hooks[name] = callback;
    }

    /// <summary>Changes a stop of the step with that label (of its first property, if it has several).</summary>
    public void SetStop(string label, Index stop, PropertyValue value)
    {
        var step = _steps.OfType<PropertyStep>().FirstOrDefault(step => step.Label == label)
            ?? throw new ArgumentException($"\"{Name}\" has no step \"{label}\".", nameof(label));
        step.SetStop(stop, value);
    }

    internal void OnStageChanged()
    {
        if (!_autoPlays)
            return;

        if (Owner.IsOnStage)
            Play();
        else
            Stop(finish: false);
    }

    // A hook, a sound or a transition started on cue must come on time.
    private protected override bool IsAmbient => _lapsLeft < 0 && !_hasCues && _completed is null;

    private protected override void Advance(float seconds)
    {
        _time += seconds * TimeScale;
        if (!RunSteps() || _time + Tolerance < Duration)
            return;

        if (_lapsLeft < 0 || --_lapsLeft > 0)
        {
            _time = Duration > 0 ? Math.Max(0, _time - Duration) % Duration : 0;
            Rewind();
            RunSteps();
            return;
        }

        var completed = _completed;
        _completed = null;
        End();
        completed?.Invoke();
    }

    private void Begin(int times, float delay, Action? completed, bool reversed)
    {
        _run++;
        _time = -delay;
        _lapsLeft = times;
        _reversed = reversed;
        _completed = completed;
        Start();
        Rewind();
        RunSteps();
    }

    private void Rewind()
    {
        foreach (var step in _steps)
            step.Phase = StepPhase.Waiting;
        for (var i = 0; !_reversed && i < _openingSteps.Length; i++)
            _openingSteps[i].Run(0);
    }

    /// <returns>False when a step restarted or stopped the transition, or disposed its component.</returns>
    private bool RunSteps()
    {
        var run = _run;
        for (var i = 0; i < _steps.Length; i++)
        {
            var step = InOrder(i);
            var elapsed = _time - (_reversed ? Duration - step.End : step.At);
            if (step.Phase == StepPhase.Done || elapsed + Tolerance < 0)
                continue;

            var done = elapsed + Tolerance >= step.Duration;
            var time = done ? 1 : Math.Max(0, elapsed) / step.Duration;
            step.Run(_reversed ? 1 - time : time);
            if (run != _run || Owner.IsDisposed)
                return false;

            step.Phase = done ? StepPhase.Done : StepPhase.Running;
        }

        return true;
    }

    private TransitionStep InOrder(int index) => _steps[_reversed ? _steps.Length - 1 - index : index];

    /// <summary>Sorted by their start, steps that start together in the order written.</summary>
    private static TransitionStep[] InOrderOfStart(List<TransitionStep> steps)
    {
        var sorted = steps.ToArray();
        for (var i = 1; i < sorted.Length; i++)
        {
            var step = sorted[i];
            var j = i;
            for (; j > 0 && sorted[j - 1].At > step.At; j--)
                sorted[j] = sorted[j - 1];
            sorted[j] = step;
        }

        return sorted;
    }

    /// <summary>The first step of each property of each widget, where that step says where it starts.</summary>
    private static PropertyStep[] OpeningSteps(TransitionStep[] steps)
    {
        List<PropertyStep> firsts = [];
        foreach (var step in steps)
        {
            if (
                step is PropertyStep setting
                && !firsts.Exists(first => first.Target == setting.Target && first.Property == setting.Property)
            )
                firsts.Add(setting);
        }

        return firsts.FindAll(first => first.HasFirstStop).ToArray();
    }

    private void ReadSteps(PackageNode node, List<TransitionStep> steps)
    {
        var target = node.Text("target") is { } path ? _component.Child<Widget>(path) : _component;
        switch (node.Kind)
        {
            case "hook":
                var hook = node.Required("name");
                _hooks[hook] = null;
                steps.Add(new CueStep(node, () => _hooks[hook]?.Invoke()));
                break;
            case "sound":
                steps.Add(new CueStep(node, () => UiSounds.Play(node.Required("src"), node.Number("volume") ?? 1)));
                break;
            case "play":
                steps.Add(
                    new CueStep(node, () =>
                        PlayOther(((Component)target).Transition(node.Required("name")), (int?)node.Number("times"))
                    )
                );
                break;
            default:
                foreach (var (property, text) in WidgetProperty.In(node))
                    steps.Add(new PropertyStep(node, target, property, text));
                break;
        }
    }

    private void PlayOther(Transition other, int? times)
    {
        if (times == 0)
        {
            other.Stop();
            return;
        }

        if (!_started.Contains(other))
            _started.Add(other);
        other.Play(times ?? other._authoredTimes, other._authoredDelay);
    }
}
