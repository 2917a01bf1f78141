using Rectangle = System.Drawing.Rectangle;

namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Finds the icons and illustrations of pictures.</summary>
public static class JigsawAssetBroker
{
    /// <summary>Fetches an icon from the data folders or, if allowed, from the image server. Null when all of that fails.</summary>
    public static void FetchIconTexAsync(string name, DelegateDef.calleeTex2Void calleeBack, bool loadFromRemote)
    {
        if (!DataPath.Accept(name))
        {
            calleeBack(null);
            return;
        }

        var path = GamePath.BRIEF_DIR + name;
        JigsawAssetUtil.FetchTexFromLocal(path, texture =>
        {
            if (texture is not null || !loadFromRemote)
                calleeBack(texture);
            else
                JigsawAssetUtil.DownloadFile(
                    GamePath.JoinUrl(GamePath.IMG_RES_ROOT_URL, name),
                    (_, bytes) => calleeBack(JigsawAssetUtil.GenTex(bytes, needYumbra: false)),
                    path
                );
        });
    }

    /// <summary>A copy of the middle of an illustration, in a tablet's proportions.</summary>
    public static Texture GenIllumate4Pad(Texture texRaw)
    {
        var scale = (float)texRaw.Width / GlobalDef.SIZE_STAND_TEX.x;
        var width = (int)(scale * GlobalDef.sizePadTex.x);
        var height = (int)(scale * GlobalDef.sizePadTex.y);
        return PhotoUtil.CloneTex(
            texRaw,
            new Rectangle((texRaw.Width - width) / 2, (texRaw.Height - height) / 2, width, height)
        );
    }

    /// <summary>Whether all of these illustrations ship with the game.</summary>
    public static bool FilesInStreamDir(IEnumerable<string> lstName) =>
        lstName.All(name => File.Exists(DataPath.Shipped(GamePath.ILLUSTRATION + name)));
}
