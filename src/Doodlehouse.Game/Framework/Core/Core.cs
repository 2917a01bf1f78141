namespace Doodlehouse.Game.Framework.Core;

/// <summary>Ticks the game timers and hosts routines that span frames. The first one created lives for the run.</summary>
public sealed class Core : SceneComponent
{
    public static Core? inst { get; private set; }

    public int mainThreadID { get; private set; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadID;

    protected override void OnCreate()
    {
        if (inst is not null)
        {
            Destroy();
            return;
        }

        inst = this;
        KeepAcrossScenes();
        mainThreadID = Environment.CurrentManagedThreadId;
    }

    protected override void OnFrame() => TimeManager.Update(Clock.Delta);
}
