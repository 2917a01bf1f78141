using Doodlehouse.Game.Games.Search.Magnifier;

namespace Doodlehouse.Game.UI.Search;

/// <summary>Something to be found with the magnifier, once.</summary>
public partial class UIHideItem
{
    private static readonly List<UIHideItem> _lstItems = [];

    private bool _isMatched;

    public Vector2 globalPos => GlobalPosition;

    /// <summary>Finds the oldest hidden item that lies in a global rectangle; any other waits for the next call.</summary>
    public static void MatchingItem(Rect rectMagnifier)
    {
        if (_lstItems.Find(item => !item._isMatched && item.matching(rectMagnifier)) is not { } found)
            return;

        found._isMatched = true;
        UIItemCheckedCom.HoldCheckItem(found);
        FindKillersWindow.inst?.OnFinded();
    }

    /// <summary>Whether both of its markers lie in a global rectangle.</summary>
    public bool matching(Rect rect) => rect.Contains(gpLT.GlobalPosition) && rect.Contains(gpRB.GlobalPosition);

    public override void Dispose()
    {
        _lstItems.Remove(this);
        base.Dispose();
    }

    protected override void OnBuilt() => _lstItems.Add(this);
}
