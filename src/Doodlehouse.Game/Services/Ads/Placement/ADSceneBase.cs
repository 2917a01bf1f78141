using Doodlehouse.Game.Services.Ads.Config;
using Doodlehouse.Game.Services.Ads.Native;
using static Doodlehouse.Game.Services.Ads.ADExternalHandleDef;

namespace Doodlehouse.Game.Services.Ads.Placement;

/// <summary>A placement: groups in order of preference. It loads them all and shows the first that is ready.</summary>
public class ADSceneBase
{
    private static readonly Dictionary<string, ADSceneBase> _dictScene = [];

    private AdSceneInfo? _info;

    public string name => _info?.code ?? "";

    /// <summary>Called once, when the pending interstitial has closed.</summary>
    public calleeVoid2Void? calleeClose { get; set; }

    /// <summary>Called once, with whether the reward was earned, when the pending video has closed.</summary>
    public calleeBool2Void? calleeVideoClose { get; set; }

    public bool isAvaiable => FetchSuitGroup() is not null;

    private AdGroupBrief[] Briefs => _info?.groups ?? [];

    /// <summary>Replaces all scenes. Of several records with one code, the first counts.</summary>
    public static void BuildScenes(IEnumerable<AdSceneInfo> records)
    {
        ClearAllScenes();
        foreach (var record in records)
        {
            var scene = new ADSceneBase();
            scene.Init(record);
            _dictScene.TryAdd(record.code, scene);
        }
    }

    public static ADSceneBase? FetchScene(string name) => _dictScene.GetValueOrDefault(name);

    public static void ClearAllScenes()
    {
        foreach (var scene in _dictScene.Values)
        {
            scene.Destroy();
        }

        _dictScene.Clear();
    }

    public void Init(AdSceneInfo record) => _info = record;

    public void Load() => LoadGroup();

    /// <summary>Has each group load a unit, as far as the first that is still under its daily limit.</summary>
    /// <returns>One of <see cref="AdLoadResult"/>.</returns>
    public string LoadGroup()
    {
        var result = AdLoadResult.NoGroup;
        foreach (var brief in Briefs)
        {
            if (ADGroup.FetchGroup(brief.group) is not { } group)
            {
                continue;
            }

            var loaded = group.LoadSingleUnit();
            if (
                brief.policy == GROUP_POLICY.DAILY_CNT_LIMIT
                && ADUtil.FetchDailyShowCntInScene(name, brief.group) < brief.weight
            )
            {
                break;
            }

            result = ADUtil.GetSceneCheckResult(result, loaded);
        }

        return result;
    }

    /// <summary>The first group that has a loaded unit and is out of its cooldown, or null.</summary>
    public ADGroup? FetchSuitGroup() =>
        Briefs
            .Select(brief => ADGroup.FetchGroup(brief.group))
            .FirstOrDefault(group =>
                group is { isAvaiable: true } && !AdMonitor.InGlobalGroupShowCD(group.info.cooldown)
            );

    public void Show()
    {
        if (FetchSuitGroup() is not { } group)
        {
            calleeClose = null;
            OnGroupClose(rewarded: false);
            return;
        }

        group.calleeClose = OnGroupClose;
        group.Show(name);
        OnShow(group.info.code);
    }

    public void ShowNative(calleeFetchNative2Show receive) =>
        receive((FetchSuitGroup()?.FirstLoadedUnit as INativeUnit)?.PopAsWrapper());

    public void Destroy() => (_info, calleeClose, calleeVideoClose) = (null, null, null);

    protected virtual void OnShow(string groupCode)
    {
        if (Briefs.Any(brief => brief.group == groupCode && brief.policy == GROUP_POLICY.DAILY_CNT_LIMIT))
        {
            ADUtil.ShowOnceInScene4DailySave(name, groupCode);
        }
    }

    private void OnGroupClose(bool rewarded)
    {
        // Cleared first, because a callback may show this scene again.
        var (onClose, onVideoClose) = (calleeClose, calleeVideoClose);
        (calleeClose, calleeVideoClose) = (null, null);
        onClose?.Invoke();
        onVideoClose?.Invoke(rewarded);
    }
}
