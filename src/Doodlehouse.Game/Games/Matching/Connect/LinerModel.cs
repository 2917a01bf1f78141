namespace Doodlehouse.Game.Games.Matching.Connect;

/// <summary>The player's place in the connect-pairs levels.</summary>
public sealed class LinerModel
{
    private bool _hasInited;

    public static LinerModel inst { get; } = new();

    /// <summary>The level number, which goes on counting past the last level of the file.</summary>
    public int lvCur { get; private set; }

    /// <summary>Reads the level number and the level file, unless an earlier call has succeeded in that, and then calls back.</summary>
    public void Init(DelegateDef.calleeVoid calleeComplete)
    {
        if (_hasInited)
        {
            calleeComplete();
            return;
        }

        lvCur = Math.Clamp(Prefs.GetInt(PrefsDef.LINER_LV, 1), 1, GameCounter.HighestCount);
        LinerInfoSet.Init(() =>
        {
            _hasInited = true;
            calleeComplete();
        });
    }

    public void OnPassCurLv() => Prefs.SetInt(PrefsDef.LINER_LV, ++lvCur);

    /// <summary>Steps back a level, without saving.</summary>
    public void LastLv() => lvCur = Math.Max(lvCur - 1, 1);

    /// <summary>Steps on a level, from the last to the first, without saving.</summary>
    public void NextLv() => lvCur = lvCur < LinerInfoSet.totalCnt ? lvCur + 1 : 1;
}
