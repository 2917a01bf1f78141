using Doodlehouse.Game.Services.Ads.Config;
using Doodlehouse.Game.Services.Ads.Units;
using static Doodlehouse.Game.Services.Ads.ADExternalHandleDef;

namespace Doodlehouse.Game.Services.Ads.Placement;

/// <summary>A waterfall: it keeps one of its units loading or loaded, and moves down its list when that one fails.</summary>
public class ADGroup(AdGroupRawData record)
{
    private static readonly Dictionary<string, ADGroup> _dictGroup = [];

    private readonly List<ADUnitBase> _lstUnits = [];

    public AdGroupRawData info => record;

    /// <summary>Called once, with whether the reward was earned, when the unit that this group showed has closed.</summary>
    public calleeBool2Void? calleeClose { get; set; }

    /// <summary>Called with the group's code when its last unit has failed too.</summary>
    public calleeStr2Void? calleeFailed { get; set; }

    public bool isAvaiable => FirstLoadedUnit is not null;

    public ADUnitBase? FirstLoadedUnit => _lstUnits.Find(unit => unit.isAvaiable);

    /// <summary>Replaces all groups. Of several records with one code, the first counts.</summary>
    public static void BuildGroups(IEnumerable<AdGroupRawData> records)
    {
        foreach (var group in _dictGroup.Values)
        {
            group.Destroy();
        }

        _dictGroup.Clear();
        foreach (var record in records.DistinctBy(record => record.code))
        {
            var group = ADUtil.ContainBanner(record) ? new BannerGroup(record) : new ADGroup(record);
            group.InitUnits();
            _dictGroup.Add(record.code, group);
            AdMonitor.OnGroupInit(record.cooldown);
        }
    }

    public static ADGroup? FetchGroup(string code) => _dictGroup.GetValueOrDefault(code);

    /// <summary>Whether the group has no unit under way. If it has one, it now waits on that unit.</summary>
    public static bool CheckGroup4Load(ADGroup group)
    {
        if (group._lstUnits.Find(unit => IsUnderWay(unit) && !unit.isLoadOvertime) is not { } underWay)
        {
            return true;
        }

        group.WaitOn(underWay);
        return false;
    }

    /// <inheritdoc cref="LoadSingleUnit"/>
    public string Load() => LoadSingleUnit();

    /// <summary>Requests the first unit that may be requested, unless one is under way.</summary>
    /// <returns>One of <see cref="AdLoadResult"/>.</returns>
    public string LoadSingleUnit()
    {
        if (_lstUnits.Count == 0 || !CheckGroup4Load(this))
        {
            return AdLoadResult.Exist;
        }

        if (_lstUnits.Find(MayRequest) is not { } unit)
        {
            return AdLoadResult.Cooldown;
        }

        InvokeUnitLoad(unit);
        return AdLoadResult.Add;
    }

    public void LoadAllUnits()
    {
        foreach (var unit in _lstUnits.Where(MayRequest))
        {
            InvokeUnitLoad(unit);
        }
    }

    /// <summary>Shows the first loaded unit, if there is one. The group does not load the next by itself.</summary>
    public void Show(string sceneCode)
    {
        if (FirstLoadedUnit is { } unit)
        {
            WaitOn(unit);
            unit.GroupShow(info.code, sceneCode);
            AdMonitor.OnGroupShow(info.cooldown);
        }
    }

    public void Destroy()
    {
        calleeClose = null;
        ReleaseUnits();
    }

    protected virtual void OnUnitFail(ADUnitBase unit)
    {
        if (StopWaitingOn(unit))
        {
            OnUnitLoadFail(unit);
        }
    }

    private static bool IsUnderWay(ADUnitBase unit) => unit.isAvaiable || unit.isLoading || unit.showing;

    private static bool MayRequest(ADUnitBase unit) => !IsUnderWay(unit) && !unit.onReqCD;

    private void InitUnits()
    {
        _lstUnits.AddRange(info.units.Select(brief => ADUnitBase.FetchUnit(brief.unit)).OfType<ADUnitBase>());
        foreach (var unit in _lstUnits)
        {
            unit.calleeFail += OnUnitFail;
            unit.calleeClose += OnUnitClose;
        }
    }

    private void ReleaseUnits()
    {
        foreach (var unit in _lstUnits)
        {
            unit.calleeFail -= OnUnitFail;
            unit.calleeClose -= OnUnitClose;
        }

        _lstUnits.Clear();
    }

    private void WaitOn(ADUnitBase unit) => ADCenter.Subscribe(info.code, unit.code);

    /// <returns>Whether the group was waiting on the unit.</returns>
    private bool StopWaitingOn(ADUnitBase unit)
    {
        var waited = ADCenter.HasSubscribe(info.code, unit.code);

        // A listener to the video's state may have requested the unit again already, and that wait must go on.
        if (!unit.isLoading)
        {
            ADCenter.UnSubscribe(info.code, unit.code);
        }

        return waited;
    }

    private void InvokeUnitLoad(ADUnitBase unit)
    {
        WaitOn(unit);
        unit.Request(isBackUp: false, gameName: AdReport.Unset);
    }

    private void OnUnitLoadFail(ADUnitBase failed)
    {
        var next = _lstUnits
            .Skip(_lstUnits.IndexOf(failed) + 1)
            .FirstOrDefault(unit => IsUnderWay(unit) || !unit.onReqCD);
        if (next is null)
        {
            CheckGroupFailed();
        }
        else if (!IsUnderWay(next))
        {
            InvokeUnitLoad(next);
        }
    }

    private void CheckGroupFailed()
    {
        Log.Info("All unit Failed");
        if (!isAvaiable)
        {
            calleeFailed?.Invoke(info.code);
        }
    }

    private void OnUnitClose(ADUnitBase unit)
    {
        if (!StopWaitingOn(unit))
        {
            return;
        }

        if (unit.lastGroupShown == info.code)
        {
            AdMonitor.OnGroupClose(info.cooldown);

            // Cleared first, because the callback may show this group again.
            var onClose = calleeClose;
            calleeClose = null;
            onClose?.Invoke(unit.canVideoReward);
        }
        else if (!isAvaiable)
        {
            // Another group has used up the unit that this one was counting on.
            LoadSingleUnit();
        }
    }
}
