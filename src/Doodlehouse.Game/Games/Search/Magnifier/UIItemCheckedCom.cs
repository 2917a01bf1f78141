namespace Doodlehouse.Game.UI.Search;

/// <summary>A slot that a found item flies into.</summary>
public partial class UIItemCheckedCom
{
    private const float CheerSeconds = 1.2f;
    private const float FlightSeconds = 1;
    private const int CheckedPage = 1;

    private static readonly List<UIItemCheckedCom> _lstItems = [];

    private bool _hasHoldItem;

    /// <summary>Gives an item to the first free slot. With none free, it stays where it is.</summary>
    public static void HoldCheckItem(UIHideItem item)
    {
        if (_lstItems.Find(slot => !slot._hasHoldItem) is not { } free)
            return;

        free._hasHoldItem = true;
        free.OnItemChecked(item);
    }

    public override void Dispose()
    {
        _lstItems.Remove(this);
        base.Dispose();
    }

    protected override void OnBuilt() => _lstItems.Add(this);

    private void OnItemChecked(UIHideItem item)
    {
        var foundAt = item.globalPos;
        Add(item);
        item.GlobalPosition = foundAt;
        item.tlMatched.Play();
        item.TweenPosition(gpPosItem.Position, FlightSeconds)
            .After(CheerSeconds)
            .Then(() => ctrlChecked.Page = CheckedPage);
    }
}
