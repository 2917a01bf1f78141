using System.Globalization;
using Doodlehouse.Game.DevTools.StencilEditor;
using Doodlehouse.Game.Games.Paint.RollPaint;

namespace Doodlehouse.Game.UI.StencialBuilder;

/// <summary>The row of one step. A quick tap selects it; after a hold it can be dropped on another row.</summary>
public partial class UIEdtItemRender
{
    private const float HoldSeconds = 0.4f;

    private AgileClickProxy _taps = null!;

    public static UIEdtItemRender? itemSlt { get; private set; }

    public static UIEdtItemRender? itemDragging { get; private set; }

    /// <summary>The row that the dragged one is over.</summary>
    public static UIEdtItemRender? itemInst2 { get; private set; }

    /// <summary>Its position, from 0.</summary>
    public int idx { get; private set; }

    public Color clr => imgClr.Color;

    /// <summary>The threshold: 0 for an empty text, null for one that is no whole number.</summary>
    public int? thr =>
        string.IsNullOrEmpty(txtThr.Text) ? 0
        : int.TryParse(txtThr.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value
        : null;

    public static void SltItem(UIEdtItemRender? row)
    {
        if (row == itemSlt)
            return;

        itemSlt?.ctrlState.Page = 0;
        itemSlt = row;
        row?.ctrlState.Page = 1;
        UIEdtCfgList.RaiseSltChange();
    }

    public static void UnsltItem(UIEdtItemRender? row)
    {
        if (row == itemSlt)
            SltItem(null);
    }

    public static void DragItem(UIEdtItemRender? row)
    {
        itemDragging?.ctrlDrag.Page = 0;
        itemDragging = row;
        row?.ctrlDrag.Page = 1;

        // The finger that carries a row must not scroll the others away.
        UIEdtCfgList.inst?.lstCfg.Scroller!.TouchScroll = row is null;
    }

    public static void UndragItem(UIEdtItemRender? row)
    {
        if (row != itemDragging)
            return;

        SltInsert(null);
        DragItem(null);
    }

    /// <summary>Marks where the dragged row would go. Nothing happens while none is dragged.</summary>
    public static void SltInsert(UIEdtItemRender? row)
    {
        if (itemDragging is null || row == itemDragging)
            return;

        itemInst2?.ctrlInsertMark.Page = 0;
        itemInst2 = row;
        row?.ctrlInsertMark.Page = 1;
    }

    public static void UnsltInsert(UIEdtItemRender? row)
    {
        if (row == itemInst2)
            SltInsert(null);
    }

    public void UpdateInfo(ScissorInfo step, int index)
    {
        UpdateIdx(index);
        imgClr.Color = Color.Parse(step.clr);
        txtThr.Text = $"{(int)step.thr}";
    }

    public void UpdateIdx(int index)
    {
        idx = index;
        lblOrder.Text = $"{index}";
    }

    /// <exception cref="FormatException">The threshold is no whole number.</exception>
    public ScissorInfo GenInfo() =>
        new(clr.WithAlpha(1).ToHex(), thr ?? throw new FormatException($"\"{txtThr.Text}\" is no whole number."));

    public override void Dispose()
    {
        UnsltItem(this);
        UnsltInsert(this);
        UndragItem(this);
        _taps.Dispose();
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        _taps = new AgileClickProxy(this, onClick: OnItemClicked);
        TouchBegan += OnFingerTick;
        RolledOver += OnFingerOver;
        RolledOut += OnFingerOut;
        txtThr.Edited += OnCfgChanged;
        Swatch.Bind(imgClr, OnCfgChanged);
        btnClose.Clicked += OnRemoveClick;

        // Removing a row must not first take the selection from another.
        btnClose.TouchBegan += touch => touch.StopPropagation();
    }

    private void OnItemClicked(TouchEvent touch)
    {
        Timers.Cancel(OnDragged);
        SltItem(this);
    }

    private void OnFingerTick(TouchEvent touch) => Timers.After(this, HoldSeconds, OnDragged);

    private void OnDragged() => DragItem(this);

    private void OnFingerOver(TouchEvent touch) => SltInsert(this);

    private void OnFingerOut(TouchEvent touch)
    {
        Timers.Cancel(OnDragged);
        UnsltInsert(this);
    }

    private void OnCfgChanged()
    {
        if (itemSlt == this)
            StencialBuilderWindow.inst?.ValidateCurStencial();
    }

    private void OnRemoveClick(TouchEvent touch) => UIEdtCfgList.inst?.OnRemoveItem(this);
}
