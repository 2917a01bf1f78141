namespace Doodlehouse.Game.Games.Search.FindItem;

/// <summary>Loads and unloads the levels of <see cref="FindItemCfg"/>.</summary>
public static class UIFindItemFactory
{
    /// <param name="calleeResult">Gets the level's widget, or null when there is none to be had.</param>
    public static void AsyncGenUI(int lv, UIFactory.CreateInstCallback calleeResult)
    {
        if (!FindItemCfg.FetchCfgByLv(lv, out var url, out var pk))
        {
            calleeResult(null);
            return;
        }

        UIABandleProxy.inst.AppendSpecialKey(pk!);
        UIFactory.AsyncGenUI(url!, pk!, calleeResult, onFail: () => calleeResult(null));
    }

    public static void RemoveUIPack(int lv)
    {
        if (FindItemCfg.FetchCfgByLv(lv, out _, out var pk))
            UITool.RemovePackage(pk!);
    }
}
