namespace Doodlehouse.Game.Framework.UI;

/// <summary>Shows a picture of one folder of the shipped data in a widget, and owns its texture.</summary>
/// <param name="target">The widget. It stays empty when a picture cannot be read.</param>
/// <param name="folder">The folder, ending in a slash.</param>
/// <param name="onFail">Is told why a picture cannot be shown. Without it, that is only a warning.</param>
public sealed class ShippedPicture(PictureWidget target, string folder, Action<string>? onFail = null) : IDisposable
{
    private Texture? _texture;

    /// <summary>The picture's file name. An empty name changes nothing.</summary>
    public string? Name
    {
        get;
        set
        {
            if (string.IsNullOrEmpty(value) || value == field)
                return;

            field = value;
            JigsawAssetUtil.FetchTexInStreamAsync(folder + value, texture => Show(value, texture));
        }
    }

    public void Dispose() => _texture?.Dispose();

    private void Show(string name, Texture? texture)
    {
        if (target.IsDisposed || name != Name)
        {
            texture?.Dispose();
            return;
        }

        if (texture is null)
            (onFail ?? Log.Warn)($"@ShippedPicture can't load {folder}{name}");
        target.Texture = texture;
        _texture?.Dispose();
        _texture = texture;
    }
}
