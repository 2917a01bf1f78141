namespace Doodlehouse.Game.Games.Search.FindItem;

/// <summary>The number of the item search that the player is at.</summary>
public sealed class FindItemModel
{
    private bool _hasInited;
    private DelegateDef.calleeVoid? _calleeInitComplete;

    public static FindItemModel inst { get; } = new();

    public int lvCur { get; private set; }

    private static int StoredLv => Math.Clamp(Prefs.GetInt(PrefsDef.FIND_ITEM_LV, 1), 1, GameCounter.HighestCount);

    /// <summary>Loads the level number, the first time only, and calls back.</summary>
    public void Init(DelegateDef.calleeVoid? calleeComplete)
    {
        if (!_hasInited)
            lvCur = StoredLv;
        _hasInited = true;
        _calleeInitComplete = calleeComplete;
        OnInfoSetReady();
    }

    public void OnInfoSetReady()
    {
        var waiting = _calleeInitComplete;
        _calleeInitComplete = null;
        waiting?.Invoke();
    }

    public void OnPassCurLv() => Prefs.SetInt(PrefsDef.FIND_ITEM_LV, ++lvCur);

    public void LastLv()
    {
        if (lvCur > 1)
            lvCur--;
    }

    public void NextLv() => lvCur = lvCur < FindItemCfg.FetchCntRiddles() ? lvCur + 1 : 1;

    public bool HasRemainingLv() => (_hasInited ? lvCur : StoredLv) <= FindItemCfg.FetchCntRiddles();

    /// <summary>The picture that stands for the level. No item search has one.</summary>
    public string FetchCurSplashIcon() => "";
}
