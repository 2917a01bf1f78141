using Doodlehouse.Game.Games.Paint.RollPaint;

namespace Doodlehouse.Game.UI.StencialBuilder;

/// <summary>The steps of the level being edited. The rows themselves hold them, in playing order.</summary>
public partial class UIEdtCfgList
{
    private static readonly ScissorInfo NewStep = new("#FFFFFF", 1);

    /// <summary>Raised when another row, or none, has been selected.</summary>
    public static event Action? calleeSltChange;

    public static UIEdtCfgList? inst => Newest.Of<UIEdtCfgList>();

    public IEnumerable<UIEdtItemRender> Rows => lstCfg.Children.Cast<UIEdtItemRender>();

    /// <summary>Replaces the rows with the steps of a level.</summary>
    public void InitInfo(StencialInfo level)
    {
        lstCfg.Count = 0;
        foreach (var step in level.scissors)
            AppendItem(step);
    }

    /// <exception cref="FormatException">A threshold is no whole number.</exception>
    public List<ScissorInfo> GenInfos() => [.. Rows.Select(row => row.GenInfo())];

    /// <summary>Moves a row to another's place; those between shift by one.</summary>
    public void InsertItem(UIEdtItemRender? dragged, UIEdtItemRender? target)
    {
        if (dragged is null || target is null)
            return;

        lstCfg.Insert(lstCfg.IndexOf(target), dragged);
        ValidateOrderDisplay();
    }

    public void OnRemoveItem(UIEdtItemRender row)
    {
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
        btnAdd.Clicked += _ => AppendItem(NewStep);
    }

    private void AppendItem(ScissorInfo step)
    {
        ((UIEdtItemRender)lstCfg.AddItem()).UpdateInfo(step, lstCfg.Count - 1);
        lstCfg.Scroller!.GlideTo(lstCfg.Scroller.Range);
    }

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
