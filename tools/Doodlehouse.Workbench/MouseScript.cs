using static System.FormattableString;

namespace Doodlehouse.Workbench;

/// <summary>Notes the touches of each frame as commands for xdotool, with the pauses between them.</summary>
internal sealed class MouseScript : SceneComponent
{
    private double _latest = Clock.RealTime;

    public List<string> Lines { get; } = [];

    protected override void OnFrame()
    {
        foreach (var input in Input.Events)
        {
            Lines.Add(Invariant($"sleep {Clock.RealTime - _latest:0.000}"));
            Lines.Add(Invariant($"mousemove --window $1 {input.Position.X:0} {input.Position.Y:0}"));
            if (input.Kind != InputKind.TouchMoved)
                Lines.Add(input.Kind == InputKind.TouchBegan ? "mousedown 1" : "mouseup 1");
            _latest = Clock.RealTime;
        }
    }
}
