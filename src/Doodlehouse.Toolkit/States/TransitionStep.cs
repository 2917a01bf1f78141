namespace Doodlehouse.Toolkit;

/// <summary>One thing that a transition does at its time.</summary>
internal abstract class TransitionStep(PackageNode node)
{
    public float At { get; } = node.Number("at") ?? 0;
    public float Duration { get; } = node.Number("for") ?? 0;
    public float End => At + Duration;

    /// <summary>How far the current lap has brought it.</summary>
    public StepPhase Phase { get; set; }

    /// <summary>Shows the step at a time from 0 to 1.</summary>
    public abstract void Run(float time);

    /// <summary>Winds up a step that was cut short, silently. <paramref name="time"/> is where it would have ended.</summary>
    public virtual void Abandon(float time) { }
}
