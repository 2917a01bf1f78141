namespace Doodlehouse.Game.Games.Matching.Combine.Item;

/// <summary>The combine-item level that was stored when it was first asked. The sequence itself counts by other means.</summary>
public sealed class CombineModel
{
    private bool _hasInited;
    private DelegateDef.calleeVoid? _calleeInitComplete;

    private CombineModel() { }

    public static CombineModel inst => field ??= new();

    public int lvCur { get; private set; }

    /// <summary>Reads the level on the first call, and calls back at once on every call.</summary>
    public void Init(DelegateDef.calleeVoid? calleeComplete)
    {
        _calleeInitComplete = calleeComplete;
        if (!_hasInited)
        {
            _hasInited = true;
            lvCur = Prefs.GetInt(PrefsDef.COMBINE_LV, 1);
        }

        OnInfoSetReady();
    }

    /// <summary>Calls and forgets the pending callback, if there is one.</summary>
    public void OnInfoSetReady()
    {
        var pending = _calleeInitComplete;
        _calleeInitComplete = null;
        pending?.Invoke();
    }
}
