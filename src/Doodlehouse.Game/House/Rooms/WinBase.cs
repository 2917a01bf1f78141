/*
 * Keeps the holes in a wallpaper and a bare wall lined up with the window in front of them.
 * BindWinMask, called on the window's slot, hands it both targets. From then on a change of the
 * slot's show state, item or scale works the holes out again.
 */
using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Game.House.Rooms;

/// <summary>A wallpaper or a window. A room's window cuts a hole of its mask's shape in the wallpaper and the bare wall.</summary>
public class WinBase : FurnitureBase
{
    private const int ClosedPage = 0;
    private const int OpenPage = 1;

    private WinBase? _wall;
    private UIBlankBGCom? _blankBg;

    public Controller ctrlWinMask { get; private set; } = null!;
    public Graph gpWindowMask { get; private set; } = null!;

    /// <summary>Makes this slot the window of that wallpaper and background.</summary>
    public void BindWinMask(WinBase wall, UIBlankBGCom blankBg)
    {
        _wall = wall;
        _blankBg = blankBg;
        ValidateWinMask();
    }

    protected override void BindChildren()
    {
        base.BindChildren();
        ctrlWinMask = Controller(nameof(ctrlWinMask));
        gpWindowMask = Child<Graph>(nameof(gpWindowMask));
    }

    protected override void OnBuilt()
    {
        ctrlShowState.Changed += ValidateWinMask;
        ctrlItem.Changed += ValidateWinMask;
    }

    protected override void OnScaleChanged() => ValidateWinMask();

    private void ValidateWinMask()
    {
        // A slot that was never bound, or changes before it is bound, has no holes to move.
        if (_wall is null || _blankBg is null)
            return;

        _wall.ctrlWinMask.Page = _blankBg.ctrlWinMask.Page = IsEmpty ? ClosedPage : OpenPage;
        if (IsEmpty)
            return;

        var glass = LocalToGlobal(new Rect(gpWindowMask.Position, gpWindowMask.Size));
        Project(glass, _wall.gpWindowMask);
        Project(glass, _blankBg.gpWindowMask);
    }

    /// <summary>
    /// Goes through global coordinates, because the hole's position and size count in its own
    /// parent's space. Of the scale only X is taken over; the hole keeps its own Y.
    /// </summary>
    private void Project(Rect glass, Graph hole)
    {
        var area = hole.Parent!.GlobalToLocal(glass);
        hole.Position = area.Position;
        hole.Size = area.Size;
        hole.Scale = hole.Scale with { X = gpWindowMask.Scale.X };
        hole.Rotation = gpWindowMask.Rotation;
    }
}
