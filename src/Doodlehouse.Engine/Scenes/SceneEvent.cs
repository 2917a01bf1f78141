namespace Doodlehouse.Engine;

/// <summary>The moments at which the engine calls on scene components.</summary>
internal enum SceneEvent
{
    Create,
    Start,
    FixedStep,
    Frame,
    Routines,
    LateFrame,
    Pause,
    Resume,
    Quit,
}
