namespace Doodlehouse.Game.Framework.UI;

/// <summary>Draws one line through points of the stage, above all windows.</summary>
public sealed class TouchDrawer : SceneComponent
{
    private readonly List<Vector2> _points = [];

    /// <summary>The line, whose stroke can be changed.</summary>
    public Graph line { get; } = new() { Touchable = false, Stroke = Color.Black };

    public void AppendPos(Vector2 position)
    {
        _points.Add(position);
        line.DrawLine([.. _points]);
    }

    public void CleanUp()
    {
        _points.Clear();
        line.DrawLine();
    }

    protected override void OnCreate() => Stage.Overlay.Add(line);

    protected override void OnDestroy() => line.Dispose();
}
