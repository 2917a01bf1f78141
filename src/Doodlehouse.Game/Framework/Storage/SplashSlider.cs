namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Fetches the pictures of a server's slide list and records those that are at hand in the preferences.</summary>
public sealed class SplashSlider
{
    private const char Separator = ',';

    private List<string> _lstRmtFiles = [];

    public static SplashSlider inst { get; } = new();

    /// <summary>Takes a new list and starts loading its pictures. Names that cannot be stored safely are left out.</summary>
    public void UpdateSlideData(PictureSlideData data)
    {
        _lstRmtFiles =
        [
            .. data
                .data.OrderByDescending(slide => slide.sort)
                .Select(slide => slide.file)
                .Where(name => !string.IsNullOrEmpty(name) && !name.Contains(Separator) && DataPath.Accept(name)),
        ];
        AsyncLoadSlideFiles();
    }

    private void AsyncLoadSlideFiles()
    {
        foreach (var name in _lstRmtFiles)
        {
            var path = GamePath.ILLUSTRATION + name;
            if (JigsawAssetUtil.HasCachedImage(path))
                OnFileLoad(name);
            else
                JigsawAssetUtil.DownloadFile(
                    GamePath.JoinUrl(GamePath.IMG_RES_ROOT_URL, name),
                    (_, bytes) => OnDownLoaded(name, bytes),
                    path
                );
        }
    }

    private void OnDownLoaded(string name, byte[]? bytes)
    {
        if (bytes is not null)
            OnFileLoad(name);
    }

    /// <summary>
    /// Records a picture at its place in the list. It replaces an older list's picture there, but never one of this list
    /// that merely arrived sooner.
    /// </summary>
    private void OnFileLoad(string strFileName)
    {
        var place = _lstRmtFiles.IndexOf(strFileName);
        var stored = Prefs
            .GetString(PrefsDef.SLIDE_PICTURE_NAME)
            .Split(Separator, StringSplitOptions.RemoveEmptyEntries)
            .ToList();
        if (place < 0 || stored.Contains(strFileName))
            return;

        if (place < stored.Count && !_lstRmtFiles.Contains(stored[place]))
        {
            stored[place] = strFileName;
        }
        else
        {
            var follower = stored.FindIndex(name => _lstRmtFiles.IndexOf(name) > place);
            stored.Insert(follower < 0 ? stored.Count : follower, strFileName);
        }

        Prefs.SetString(PrefsDef.SLIDE_PICTURE_NAME, string.Join(Separator, stored));
    }
}
