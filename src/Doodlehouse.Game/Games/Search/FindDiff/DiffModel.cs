namespace Doodlehouse.Game.Games.Search.FindDiff;

/// <summary>The player's place in the spot-the-difference levels.</summary>
public sealed class DiffModel
{
    /// <summary>Results of the levels that are to be skipped. Play records none, so every lap has every level.</summary>
    private readonly Dictionary<int, LevelInst> _dictPass = [];
    private bool _hasInit;

    public static DiffModel inst { get; } = new();

    /// <summary>The id of the level to play next.</summary>
    public int curLvId { get; private set; }

    /// <summary>That level's number; 0 until the levels are loaded.</summary>
    public int curLv { get; private set; }

    /// <summary>Reads the levels and the stored place, unless an earlier call has succeeded in that, and then calls back.</summary>
    public void InitCfgInfo(DelegateDef.calleeVoid calleeComplete)
    {
        if (_hasInit)
        {
            calleeComplete();
            return;
        }

        DiffInfosSet.Init(() =>
        {
            _hasInit = true;
            InitPassedInfo();
            calleeComplete();
        });
    }

    public void OnLevelPassed(LevelInst instPassed)
    {
        SetCurLvId(DiffInfosSet.FetchNextId(instPassed.id, unpassedFirst: true));
        Message.Send(MsgType.LOBBY_LV_PASSED, instPassed.id);
    }

    /// <summary>Moves to another level and stores the place.</summary>
    public void SetCurLvId(int id)
    {
        if (id == curLvId)
            return;

        (curLvId, curLv) = (id, DiffInfosSet.Id2Lv(id));
        Prefs.SetInt(PrefsDef.FIND_DIFF_ID, curLvId);
        Prefs.SetInt(PrefsDef.FIND_DIFF_LV, curLv);
    }

    public bool hasPassed(int id) => _dictPass.ContainsKey(id);

    public int FetchPassedCnt() => _dictPass.Count;

    public LevelInst? FetchPassedInfo(int id) => _dictPass.GetValueOrDefault(id);

    /// <summary>Forgets the stored place and goes back to the first level.</summary>
    public void Reset()
    {
        Prefs.Delete(PrefsDef.FIND_DIFF_ID);
        Prefs.Delete(PrefsDef.FIND_DIFF_LV);
        InitPassedInfo();
        Message.Send(MsgType.GAME_DATA_RESET, null);
    }

    /// <summary>A developer's step back to the level before.</summary>
    public void DevGoLast()
    {
        if (curLv > 1)
            SetCurLvId(DiffInfosSet.Lv2Id(curLv - 1));
    }

    private void InitPassedInfo()
    {
        _dictPass.Clear();
        curLvId = Prefs.GetInt(PrefsDef.FIND_DIFF_ID, DiffInfosSet.FetchIdByIdx(0));
        curLv = DiffInfosSet.Id2Lv(curLvId);
        AdaptDataChange();
    }

    /// <summary>The file may have changed since the place was stored, so the number counts for more than the id.</summary>
    private void AdaptDataChange()
    {
        var lv = Math.Max(Prefs.GetInt(PrefsDef.FIND_DIFF_LV, 1), 1);
        if (lv == curLv)
            return;

        var id = DiffInfosSet.Lv2Id(lv);
        SetCurLvId(hasPassed(id) ? DiffInfosSet.FetchNextId(id, unpassedFirst: true) : id);
    }
}
