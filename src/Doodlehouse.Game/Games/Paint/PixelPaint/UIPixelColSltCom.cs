/*
 * Shows the colours of a picture and keeps the picked one. The pick is static, so a cell reads it
 * when touched without knowing the palette. Clicks and InitColors both end in PickedColorByIdx,
 * which also marks the chosen item.
 */
namespace Doodlehouse.Game.UI.PixelPaintBase;

/// <summary>The palette.</summary>
public partial class UIPixelColSltCom
{
    private Color[] _colors = [];

    public static int curIndex { get; private set; }
    public static Color curCol { get; private set; }

    /// <summary>Offers these colours, and picks the first.</summary>
    public void InitColors(Color[] colors)
    {
        // Stored before the count is set, since the item renderer looks its colours up here.
        _colors = colors;
        lstColors.Count = colors.Length;
        if (colors.Length > 0)
            PickedColorByIdx(0);
    }

    public void PickedColorByIdx(int index)
    {
        curIndex = index;
        curCol = _colors[index];
        foreach (var (place, item) in lstColors.Children.Cast<UIPixelColItem>().Index())
            item.ctrlSlt.Page = place == index ? 1 : 0;
    }

    protected override void OnBuilt()
    {
        lstColors.ItemClicked += OnColorPicked;
        lstColors.ItemRenderer = OnItenRender;
    }

    private void OnItenRender(int index, Widget item) => ((UIPixelColItem)item).imgCol.Color = _colors[index];

    private void OnColorPicked(Widget item) => PickedColorByIdx(lstColors.IndexOf(item));
}
