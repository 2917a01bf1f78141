namespace Doodlehouse.Game.UI.RollBrush;

/// <summary>The finished picture in small, to choose the colours by.</summary>
public partial class UIClothPreview
{
    public static UIClothPreview? inst => Newest.Of<UIClothPreview>();

    /// <summary>Shows a texture, which stays the caller's.</summary>
    public void SetPreview(Texture? texture) => imgOverLayer.Texture = texture;
}
