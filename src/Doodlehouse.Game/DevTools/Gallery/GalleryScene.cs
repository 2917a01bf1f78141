using Doodlehouse.Game.UI.Gallery;

namespace Doodlehouse.Game.DevTools.Gallery;

/// <summary>Shows one of every kind of widget, on the engine and the toolkit alone, to check a host against.</summary>
public sealed class GalleryScene : SceneComponent
{
    public const string Name = "gallery";

    private const string PackageName = "Gallery";

    private UIGallery? _page;

    protected override void OnCreate()
    {
        var speaker = new AudioSource();
        UiSounds.Player ??= speaker.PlayOneShot;

        var bundle = File.ReadAllBytes(Path.Combine(Folders.Shipped, "UI", Name));
        Packages.Add(Bundle.FromBytes(Name, bundle), $"{PackageName}_fui");
        GalleryBinder.BindAll();
        _page = Stage.Root.Add(UIGallery.CreateInstance());
        _page.FillParent();
    }

    protected override void OnDestroy()
    {
        _page?.Dispose();
        Packages.Remove(PackageName);
    }
}
