/*
 * Lists the PNG names in the stencil folder once, when the view is built, and loads the first;
 * each button click loads the next. A finished load replaces the shown picture, its name and its
 * texture together, then has the open builder window validate its current stencil. A failed load
 * is logged and leaves the previous picture in place.
 */
using Doodlehouse.Game.DevTools.StencilEditor;
using Doodlehouse.Game.Games.Paint.RollPaint;

namespace Doodlehouse.Game.UI.StencialBuilder;

/// <summary>The picture that the stencils are cut from. Its button steps through the shipped paintings.</summary>
public partial class UIEdtSourceImg
{
    private string[] _files = [];
    private int _shown = -1;

    public static UIEdtSourceImg? inst => Newest.Of<UIEdtSourceImg>();

    /// <summary>The file name of <see cref="texSource"/>; null while there is none.</summary>
    public string? strFileName { get; private set; }

    public Texture? texSource { get; private set; }

    public override void Dispose()
    {
        base.Dispose();
        texSource?.Dispose();
    }

    protected override void OnBuilt()
    {
        Swatch.Bind(imgBg);
        btnLoadFile.Clicked += _ => LoadNext();

        var folder = new DirectoryInfo(Path.Join(Folders.Shipped, StencialInfo.Folder));
        _files = folder.Exists ? [.. folder.EnumerateFiles("*.png").Select(file => file.Name).Order()] : [];
        LoadNext();
    }

    private void LoadNext()
    {
        if (_files.Length == 0)
            return;

        // Starting from -1, the first load takes index 0; with three files the order is 0, 1, 2,
        // 0.
        _shown = (_shown + 1) % _files.Length;
        var name = _files[_shown];
        JigsawAssetUtil.FetchTexFromLocal(StencialInfo.Folder + name, texture => Show(name, texture));
    }

    private void Show(string name, Texture? texture)
    {
        // A load can finish after a later click has chosen another file, so a result whose name is
        // no longer current is disposed here instead of shown.
        if (IsDisposed || name != _files[_shown])
        {
            texture?.Dispose();
        }
        else if (texture is null)
        {
            Log.Warn($"@UIEdtSourceImg can't load {name}");
        }
        else
        {
            imgFile.Texture = texture;
            // The image already holds the new texture, so the old one is no longer displayed when
            // it is disposed.
            texSource?.Dispose();
            (strFileName, texSource) = (name, texture);
            StencialBuilderWindow.inst?.ValidateCurStencial();
        }
    }
}
