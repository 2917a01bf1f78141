using System.Collections.Immutable;
using Doodlehouse.Game.Services.Ads.Config;
using Doodlehouse.Game.Services.Ads.Placement;
using static Doodlehouse.Game.Services.Ads.ADExternalHandleDef;

namespace Doodlehouse.Game.Services.Ads.Units;

/// <summary>
/// One configured ad unit: its state from request to close, and the times that keep it from being requested. Its
/// callbacks are posted, so listeners hear of a change one dispatch after it.
/// </summary>
public abstract partial class ADUnitBase : IDisposable
{
    /// <summary>By <see cref="AD_CHANNEL"/>: each network's name in the configuration and in analytics.</summary>
    public static readonly ImmutableArray<string> AD_CHANNEL_NAME =
    [
        "primary",
        .. Enum.GetNames<AD_CHANNEL>()[1..^1].Select(name => name.ToLowerInvariant()),
    ];

    private static readonly Dictionary<string, ADUnitBase> _dictUnit = [];

    private string _strCh = "";
    private int _gameName = AdReport.Unset;
    private float _reqItvSec;
    private double? _reqStartTime;
    private double? _lastErrorTime;
    private double _lastLoadedTime;
    private string _lastSceneShown = "";

    /// <summary>For the groups that list the unit.</summary>
    public event calleeUnitBack? calleeClose;

    /// <inheritdoc cref="calleeClose"/>
    public event calleeUnitBack? calleeFail;

    public static IEnumerable<ADUnitBase> Units => _dictUnit.Values;

    /// <summary>For the request centre: the load is over, one way or the other.</summary>
    public calleeUnitBack? calleeLoadFeedback { get; set; }

    public string code { get; private set; } = "";

    public AD_CHANNEL ch { get; private set; }

    public AD_TYPE type { get; private set; }

    public AD_UNIT_STATE curState { get; private set; }

    /// <summary>The state before the last request.</summary>
    public AD_UNIT_STATE preState { get; private set; }

    /// <summary>The code of the group that is showing the unit, until the groups have heard of its close.</summary>
    public string lastGroupShown { get; private set; } = "";

    /// <summary>Whether the reward of the current show has been earned.</summary>
    public bool canVideoReward { get; protected set; }

    public string? devLastError { get; private set; }

    public double devLoadSec { get; private set; }

    public virtual bool occupied => false;

    public bool isInit => curState == AD_UNIT_STATE.INIT;

    public bool isLoading => curState == AD_UNIT_STATE.LOADING;

    public bool isAvaiable => IsUnitAvaiable();

    public bool failed => curState == AD_UNIT_STATE.ERROR;

    public bool invalidate => curState is AD_UNIT_STATE.ERROR or AD_UNIT_STATE.CLOSED;

    public bool showing => curState is AD_UNIT_STATE.SHOWUP or AD_UNIT_STATE.IMPRESSION;

    /// <summary>Whether its last error is too recent for another request.</summary>
    public bool onReqCD => Now - _lastErrorTime < _reqItvSec;

    /// <summary>Whether its load is overdue. The time spent waiting for a load slot does not count.</summary>
    public bool isLoadOvertime => isLoading && ADUtil.IsUnitLoadOvertime(_reqStartTime);

    /// <summary>How the ad provider knows the unit.</summary>
    protected string key { get; private set; } = "";

    private static double Now => ADUtil.realtimeSinceStartup;

    /// <summary>Replaces all units. Of several records with one code, the first counts.</summary>
    public static void BuildUnits(IEnumerable<AdUnitRawData> records)
    {
        ClearUnits();
        foreach (var record in records.DistinctBy(record => record.code))
        {
            if (ADUtil.GenUnit(record) is { } unit)
            {
                unit.InitUint(record);
                _dictUnit.Add(record.code, unit);
            }
        }
    }

    public static ADUnitBase? FetchUnit(string code) => _dictUnit.GetValueOrDefault(code);

    public static void ClearUnits()
    {
        foreach (var unit in Units)
        {
            unit.Dispose();
        }

        _dictUnit.Clear();
    }

    public void InitUint(AdUnitRawData record)
    {
        curState = preState = AD_UNIT_STATE.INIT;
        (ch, type, code, key) = (record.adChannel, record.adType, record.code, record.unit);
        _strCh = AD_CHANNEL_NAME[(int)ch];
        _reqItvSec = record.reqcd;
    }

    /// <summary>Joins the queue of the request centre, which calls <see cref="LoadAd"/> when a slot is free.</summary>
    public virtual void Request(bool isBackUp, int gameName)
    {
        (preState, curState) = (curState, AD_UNIT_STATE.LOADING);
        _gameName = gameName;
        _reqStartTime = null;
        AdReqCenter.inst.LoadAd(code);
    }

    public virtual void LoadAd()
    {
        _reqStartTime = Now;
        Collect(Report(AD_UNIT_EVT.REQUEST) with { game = _gameName });
    }

    public virtual bool IsUnitAvaiable() => curState == AD_UNIT_STATE.LOADED;

    public void GroupShow(string groupCode, string sceneCode)
    {
        Log.Info($"GroupShow with group name{groupCode}");
        (lastGroupShown, _lastSceneShown) = (groupCode, sceneCode);
        Show();
    }

    public virtual void RebuildRawUnit() => curState = preState = AD_UNIT_STATE.INIT;

    public virtual void DisposeRawUnit() => curState = AD_UNIT_STATE.CLOSED;

    public virtual void Dispose() => calleeClose = calleeFail = calleeLoadFeedback = null;

    protected virtual void Show()
    {
        curState = AD_UNIT_STATE.SHOWUP;
        canVideoReward = false;
        AdMonitor.OnUnitShow(type);
    }
}
