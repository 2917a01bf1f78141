using System.Collections;

namespace Doodlehouse.Engine;

/// <summary>A part of a scene that the engine ticks. An error in one tick is logged, and the frame goes on.</summary>
public abstract class SceneComponent
{
    private readonly List<Routine> _routines = [];

    public bool IsDestroyed { get; private set; }

    internal bool IsKept { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>Lets the component live on when another scene is loaded.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Ends the component and its routines at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        Guard.Run(OnDestroy);
    }

    /// <summary>
    /// Runs <paramref name="steps"/> to its first yield now, and one step in each later frame. Yielding null waits one
    /// frame; yielding another routine, such as those of <see cref="WaitFor"/>, runs it to its end first.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed)
            routine.Stop();
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllRoutines() => _routines.ForEach(routine => routine.Stop());

    /// <summary>Called when the component joins the scene.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Called once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Called after every component's <see cref="OnFrame"/> and routines.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Called once for each <see cref="Clock.FixedDelta"/> of game time, before the frame.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Called when the game goes to the background, and when it comes back.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>Called before the process ends; preferences written here are still saved.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnDestroy() { }

    internal void Receive(SceneEvent sceneEvent)
    {
        switch (sceneEvent)
        {
            case SceneEvent.Create:
                OnCreate();
                break;
            case SceneEvent.Start when !HasStarted:
                HasStarted = true;
                OnStart();
                break;
            case SceneEvent.FixedStep when HasStarted:
                OnFixedStep();
                break;
            case SceneEvent.Frame when HasStarted:
                OnFrame();
                break;
            case SceneEvent.Routines:
                for (var i = 0; i < _routines.Count; i++)
                    _routines[i].Resume();
                _routines.RemoveAll(static routine => !routine.IsRunning);
                break;
            case SceneEvent.LateFrame when HasStarted:
                OnLateFrame();
                break;
            case SceneEvent.Pause or SceneEvent.Resume:
                OnPause(sceneEvent == SceneEvent.Pause);
                break;
            case SceneEvent.Quit:
                OnQuit();
                break;
        }
    }
}
