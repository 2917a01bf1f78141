namespace Doodlehouse.Game.UI.GuessMosaic;

/// <summary>The officer's hand, which stamps the card.</summary>
public partial class UIHandsCom
{
    public static UIHandsCom? inst => Newest.Of<UIHandsCom>();

    /// <summary>Where the card lies, in the holder's space.</summary>
    public Vector2 FetchCardPos(Widget holder) => holder.GlobalToLocal(posCard.GlobalPosition);
}
