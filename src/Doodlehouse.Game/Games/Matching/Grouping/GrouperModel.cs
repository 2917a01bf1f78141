namespace Doodlehouse.Game.Games.Matching.Grouping;

/// <summary>Makes sure that the groups are read before a level is played.</summary>
public sealed class GrouperModel
{
    private bool _hasInited;

    public static GrouperModel inst { get; } = new();

    /// <summary>Reads the level file, unless an earlier call has succeeded in that, and then calls back.</summary>
    public void Init(DelegateDef.calleeVoid calleeComplete)
    {
        if (_hasInited)
            calleeComplete();
        else
            GrouperInfoSet.Init(() => OnInfoSetReady(calleeComplete));
    }

    private void OnInfoSetReady(DelegateDef.calleeVoid calleeComplete)
    {
        _hasInited = true;
        calleeComplete();
    }
}
