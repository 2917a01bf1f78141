using Doodlehouse.Game.Games.Matching.Connect;

namespace Doodlehouse.Game.UI.ConnectBuilder;

/// <summary>One of the pictures that the pair editor offers for a cell.</summary>
public partial class UIPictureChoice
{
    public ShippedPicture Picture { get; private set; } = null!;

    public override void Dispose()
    {
        base.Dispose();
        Picture.Dispose();
    }

    protected override void OnBuilt() => Picture = new ShippedPicture(imgPicture, LinerInfoSet.Folder);
}
