using Doodlehouse.Game.Games.Matching.Combine.Hide;

namespace Doodlehouse.Game.UI.Combiner;

/// <summary>One hidden thing. Its icon is its picture, its font size its turn, and its title colour its shadow's.</summary>
public partial class UICmbHideItem
{
    private static readonly List<UICmbHideItem> _lstItems = [];
    private static int _idxCurrent;

    private Vector2 _posBegin;
    private Vector2 _posCrt;

    /// <summary>The colour of the shadows that have none of their own. It lasts until another level sets it.</summary>
    public static Color colDefMaskBg { get; set; } = Color.Black;

    /// <summary>The item whose shadow is in play, or null.</summary>
    public static UICmbHideItem? itemCur { get; private set; }

    public Color colBg => Authored?.TitleColor ?? colDefMaskBg;

    public static void AddItem(UICmbHideItem item) => _lstItems.Add(item);

    public static void RemoveItem(UICmbHideItem item)
    {
        _lstItems.Remove(item);
        if (itemCur == item)
            itemCur = null;
    }

    /// <summary>Takes where each item is now as the place where its shadow starts.</summary>
    public static void SyncBeginPos() => _lstItems.ForEach(item => item._posBegin = item.TopLeft);

    /// <summary>Takes where each item is now as the place where it belongs.</summary>
    public static void SyncEndPos() => _lstItems.ForEach(item => item._posCrt = item.TopLeft);

    /// <summary>Hides every item and lines them up by their turns; equal turns keep the level's order.</summary>
    public static void BeginHide()
    {
        _idxCurrent = 0;
        var inTurn = _lstItems.OrderBy(GLabelCustomPropertyUtils.FetchFontSize).ToList();
        _lstItems.Clear();
        _lstItems.AddRange(inTurn);
        _lstItems.ForEach(item => item.Visible = false);
    }

    /// <summary>Brings the next item's shadow into play, if one is left.</summary>
    public static void NextLayer()
    {
        if (_idxCurrent >= _lstItems.Count)
            return;

        itemCur = _lstItems[_idxCurrent++];
        UICmbHideLayer.inst?.UpdateItem(itemCur, CombineHideGameWindow.inst?.imgCustomBg);
    }

    /// <summary>Reveals an item whose shadow has arrived, and goes on to the next one or to the end.</summary>
    public static void OnCurrectFind(UICmbHideItem item)
    {
        CombineHideGameWindow.inst?.SwitchTipsAnm(false);
        item.Visible = true;
        item.tlFound.Play();
        if (_idxCurrent < _lstItems.Count)
        {
            NextLayer();
            return;
        }

        UICmbHideLayer.inst?.Visible = false;
        CombineHideGameWindow.inst?.PlayEnd();
        itemCur = null;
    }

    public Rect FetchBeginRectInGlobal() => RectInGlobal(_posBegin);

    public Rect FetchEndRectInGlobal() => RectInGlobal(_posCrt);

    public override void Dispose()
    {
        RemoveItem(this);
        base.Dispose();
    }

    protected override void OnAfterAdded()
    {
        if (Authored is not null)
            AddItem(this);
    }

    private Rect RectInGlobal(Vector2 topLeft) => Parent!.LocalToGlobal(new Rect(topLeft, Size));
}
