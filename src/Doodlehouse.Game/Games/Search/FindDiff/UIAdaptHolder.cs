namespace Doodlehouse.Game.UI.FindDiff;

/// <summary>The two areas that the pictures are fitted into.</summary>
public partial class UIAdaptHolder
{
    /// <summary>The holder that was built last, while it lives.</summary>
    public static UIAdaptHolder? inst => Newest.Of<UIAdaptHolder>();

    /// <summary>Makes a picture as large as fits into an area without changing its shape.</summary>
    public static void AdaptItem(UIFindDiffItem item, Widget holder, Align horizontal, VAlign vertical)
    {
        var fitted = Fit.Scale.Place(item.sizeRow, holder.Size, horizontal, vertical);
        var place = item.Parent!.GlobalToLocal(holder.LocalToGlobal(fitted));
        item.Size = place.Size;
        item.Position = place.Position;
    }

    /// <summary>Puts each picture in the middle of its area.</summary>
    public void Adapt(UIFindDiffItem itemA, UIFindDiffItem itemB)
    {
        AdaptItem(itemA, gpHolderTop, Align.Center, VAlign.Middle);
        AdaptItem(itemB, gpHolderBottom, Align.Center, VAlign.Middle);
    }
}
