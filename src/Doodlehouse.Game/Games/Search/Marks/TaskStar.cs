namespace Doodlehouse.Game.Games.Search.Marks;

/// <summary>A star of a task frame, lit on the page "lit" of its controller once its task is done.</summary>
public abstract class TaskStar : Button
{
    [PackageChild]
    public Controller ctrlSelected = null!;
}
