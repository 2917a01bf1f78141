using Doodlehouse.Game.Games.Paint.RollPaint;

namespace Doodlehouse.Game.UI.StencialBuilder;

/// <summary>The steps of the level being edited, a row for each, in playing order.</summary>
public partial class UIEdtCfgList
{
    private static readonly ScissorInfo NewStep = new("#FFFFFF", 1);

    /// <summary>What each row began as. Edits stay in the rows, from which <see cref="GenInfos"/> reads them.</summary>
    private readonly List<ScissorInfo> lstScissorInfo = [];

    /// <summary>Raised when another row, or none, has been selected.</summary>
    public static event Action? calleeSltChange;

    public static UIEdtCfgList? inst => Newest.Of<UIEdtCfgList>();

    public IEnumerable<UIEdtItemRender> Rows => lstCfg.Children.Cast<UIEdtItemRender>();

    /// <summary>Replaces the rows with the steps of a level.</summary>
    public void InitInfo(StencialInfo level)
    {
        lstCfg.DisposeChildren();
        lstScissorInfo.Clear();
        lstScissorInfo.AddRange(level.scissors);
        lstCfg.Count = lstScissorInfo.Count;
    }

    /// <summary>Adds a white step at the end, and scrolls to it.</summary>
    public void AppendItem()
    {
        lstScissorInfo.Add(NewStep);
        OnItemRenderer(lstScissorInfo.Count - 1, lstCfg.AddItem());
        lstCfg.Scroller!.GlideTo(lstCfg.Scroller.Range);
    }

    /// <exception cref="FormatException">A threshold is no whole number.</exception>
    public List<ScissorInfo> GenInfos() => [.. Rows.Select(row => row.GenInfo())];

    /// <summary>Moves a row to another's place; those between shift by one.</summary>
    public void InsertItem(UIEdtItemRender? dragged, UIEdtItemRender? target)
    {
        if (dragged is null || target is null)
            return;

        var step = lstScissorInfo[dragged.idx];
        lstScissorInfo.RemoveAt(dragged.idx);
        lstScissorInfo.Insert(target.idx, step);
        lstCfg.Insert(target.idx, dragged);
        ValidateOrderDisplay();
    }

    public void OnRemoveItem(UIEdtItemRender row)
    {
        lstScissorInfo.RemoveAt(row.idx);
        row.Dispose();
        ValidateOrderDisplay();
    }

    public override void Dispose()
    {
        Stage.TouchEnded -= OnMovseUp;
        base.Dispose();
    }

    internal static void RaiseSltChange() => calleeSltChange?.Invoke();

    protected override void OnBuilt()
    {
        Stage.TouchEnded += OnMovseUp;
        lstCfg.ItemRenderer = OnItemRenderer;
        btnAdd.Clicked += _ => AppendItem();
    }

    private void OnItemRenderer(int index, Widget row) =>
        ((UIEdtItemRender)row).UpdateInfo(lstScissorInfo[index], index);

    private void OnMovseUp(TouchEvent touch)
    {
        InsertItem(UIEdtItemRender.itemDragging, UIEdtItemRender.itemInst2);
        UIEdtItemRender.UndragItem(UIEdtItemRender.itemDragging);
    }

    private void ValidateOrderDisplay()
    {
        foreach (var (index, row) in Rows.Index())
            row.UpdateIdx(index);
    }
}
