namespace Doodlehouse.Toolkit;

public enum ListLayout
{
    Column,
    Row,

    /// <summary>Rows that wrap at the list's width.</summary>
    Flow,
}
