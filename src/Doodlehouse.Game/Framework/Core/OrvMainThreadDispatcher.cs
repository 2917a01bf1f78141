namespace Doodlehouse.Game.Framework.Core;

/// <summary>The road by which callbacks from other threads reach game code.</summary>
public sealed class OrvMainThreadDispatcher : SceneComponent
{
    private volatile Action<Action>? _mainDispatcher;

    /// <summary>The instance created last.</summary>
    public static OrvMainThreadDispatcher? inst { get; private set; }

    /// <summary>
    /// Runs the action later on the main thread, in the order of hand-over. May be called from any thread. Before the
    /// component has started, the action is dropped.
    /// </summary>
    public void Enqueue(Action? action) => _mainDispatcher?.Invoke(() => action?.Invoke());

    protected override void OnCreate()
    {
        inst = this;
        KeepAcrossScenes();
    }

    protected override void OnStart() => _mainDispatcher = MainThread.Post;
}
