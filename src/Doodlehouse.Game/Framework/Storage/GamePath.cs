/*
 * Supplies the path prefixes and server roots that the loaders put before a name, and builds
 * addresses from them. The folder constants end in a slash, so callers append a name directly. The
 * server roots can be replaced at run time and are read at each use, whereas the authoring folders
 * stay null until Init derives them from one resource root. JoinUrl serves the download code,
 * which passes it a root and an unescaped name.
 */
namespace Doodlehouse.Game.Framework.Storage;

/// <summary>The names of the game's folders and the roots of its servers.</summary>
public static class GamePath
{
    public const string SOUND = "Sound/";
    public const string LANGUE = "Langue/";
    public const string SFX_LINK_POINT = "Sound/OneLine/link_point";
    public const string GAMEPLAY_SOUND_DIR = "Sound/gameplay/";
    public const string SUDOKU_PREFABS_DIR = "Prefabs/Sudoku/";
    public const string COMMON_EFFECT_DIR = "Prefabs/Common/";
    public const string PREFAB_DIR = "Prefabs/";
    public const string LIVE = "Live/";
    /// <summary>
    /// Prefixes the hashed file names of APICache in the writable folder; after a change, answers
    /// already stored there are no longer found.
    /// </summary>
    public const string DATA_DIR = "RRFC/";
    /// <summary>
    /// Icons have the same relative path in the read-only and the writable folder, so a downloaded
    /// icon saved under this prefix is found by the next local lookup.
    /// </summary>
    public const string BRIEF_DIR = "Paintings/";
    public const string MASKS_DIR = "Masks/";
    public const string ILLUSTRATION = "Illustrate/";
    public const string LINER_DIR = "Liner/";
    public const string GROUPER_DIR = "Grouper/";
    public const string ITEM_DIR = "Liner/Emoji/";
    public const string PIXEL_PAINT_DIR = "PixelPaint/";
    public const string FIND_DIFF_DIR = "FindDiff/Brief/";
    public const string BUNDLE_DIR = "Bundle/";
    public const string NAME_MY_PICTURE_FILE = "mjp";

    // No server stands behind these in the shipped game; ".invalid" never resolves.
    public static string RMT_RES_ROOT { get; set; } = "https://illustrations.invalid/jigsaw/Illustrate/";
    public static string IMG_RES_ROOT_URL { get; set; } = "";
    /// <summary>
    /// AliyunUtil signs only addresses that start with this text, and cuts it out of the path it
    /// signs. It must not be empty, since every address starts with an empty string and Replace
    /// rejects one.
    /// </summary>
    public static string API_ROOT_URL { get; set; } = "undefine";
    public static string? ILLUSTRATION_URL_ROOT { get; set; }
    public static string? STORY_TXT_ROOT_URL { get; set; }

    // Folders for authoring tools, filled by Init.
    public static string? ShippedDir { get; private set; }
    public static string? EditorResourcesDir { get; private set; }
    public static string? ReleaseResourcesDir { get; private set; }
    public static string? EditorShippedDir { get; private set; }
    public static string? ResourcesDir { get; private set; }
    public static string? UiDir { get; private set; }
    public static string? TemplateDir { get; private set; }
    public static string? EffectDir { get; private set; }
    public static string? BundleDir { get; private set; }
    public static string? XmlDir { get; private set; }
    public static string? PathDataDir { get; private set; }

    /// <param name="editor">Whether the resources are the authored ones of a checkout, or the built ones.</param>
    public static void Init(bool editor)
    {
        ShippedDir = Folders.Shipped;
        EditorResourcesDir = "content/resources/";
        ReleaseResourcesDir = "Content/Resources/";
        EditorShippedDir = "content/data/";
        // Must be set before the folders below that are built on it. With editor true, TemplateDir
        // becomes "content/resources/Prefabs/", otherwise "Content/Resources/Prefabs/".
        ResourcesDir = editor ? EditorResourcesDir : ReleaseResourcesDir;
        UiDir = "Ui/";
        TemplateDir = ResourcesDir + PREFAB_DIR;
        EffectDir = ResourcesDir + COMMON_EFFECT_DIR;
        BundleDir = ResourcesDir + BUNDLE_DIR;
        XmlDir = ResourcesDir + "Xml/";
        PathDataDir = ResourcesDir + "PathData/";
    }

    public static string GetUiResUrl(string packageName, string resName) => $"ui://{packageName}/{resName}";

    public static string GetUiExternalUrl(string basePath, string resName) => $"{basePath}#{resName}";

    /// <summary>The address of a file below a server root, with the name escaped.</summary>
    public static string JoinUrl(string? root, string name)
    {
        // Escapes each segment by itself so that the slashes survive: "a b/c#1.png" becomes
        // "a%20b/c%231.png". A name that is already escaped would have its percent signs escaped
        // again.
        var path = string.Join('/', name.Split('/').Select(Uri.EscapeDataString));
        // Trimming leaves one slash at the join whether or not the root ends in one. Without a
        // root the result is only the escaped relative path.
        return string.IsNullOrEmpty(root) ? path : $"{root.TrimEnd('/')}/{path}";
    }
}
