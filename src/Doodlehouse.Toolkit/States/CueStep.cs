namespace Doodlehouse.Toolkit;

/// <summary>A step that happens in an instant and leaves no state: a hook, a sound, another transition.</summary>
internal sealed class CueStep(PackageNode node, Action fire) : TransitionStep(node)
{
    public override void Run(float time) => fire();
}
