/*
 * Turns game happenings into named events with a parameter table, and either sends them or holds
 * them. Most public methods go through Collect or CollectAD, which refill one shared table and
 * pass it to SendOrHold. Until Init has set the SDK, that method hands the event to
 * AnalysticsCacher; afterwards it calls CollectEventNoCache. Init must run before
 * AnalysticsCacher.ValidateCache, because a closed cache takes no more events, and those it sends
 * on are dropped while there is no SDK.
 */
using Doodlehouse.Game.House.Model;
using Doodlehouse.Game.Services.Sdk;

namespace Doodlehouse.Game.Services.Analytics;

/// <summary>
/// Names and shapes every analytics event. Those raised before <see cref="Init"/> are held by
/// <see cref="AnalysticsCacher"/>. No failure to send reaches the caller.
/// </summary>
public static class AnalysticsUtil
{
    public const string ANALYTICS_INIT_COMPLETE = "ANALYTICS_INIT_COMPLETE";
    public const string ANALYTICS_LOGIN_SUCCESS = "ANALYTICS_LOGIN_SUCCESS";

    /// <summary>
    /// Split at the commas and compared as whole names, so a space after a comma would stop that
    /// name from matching.
    /// </summary>
    private const string IGNORE_EVT_LIST = "ad_check,ad_request,ad_error,ad_scene_show";

    /// <summary>Coins buy only one sort of thing, furniture.</summary>
    private const int SpentOnFurniture = 1;

    /// <summary>
    /// Reused by each event that has parameters, so it is valid only until the next one is
    /// collected. The cache keeps a text snapshot for this reason. No lock guards it, so two events
    /// must not be collected at the same time.
    /// </summary>
    private static readonly OrderedDictionary<string, object?> _dictParams = [];
    /// <summary>
    /// Empty until Init, so the listed events are held like others before then. Sending held events
    /// does not consult this set, so they still go out.
    /// </summary>
    private static readonly HashSet<string> _dictIgnoreEvents = [];
    private static ThirdSDK? _sdk;

    public static string? uid { get; set; }

    private static int Passes => MixGameDistributor.inst.cntPass;

    /// <summary>From now on events are sent as they are raised.</summary>
    public static void Init()
    {
        _sdk = ThirdSDK.inst;
        _dictIgnoreEvents.UnionWith(IGNORE_EVT_LIST.Split(','));
    }

    /// <summary>An event without parameters.</summary>
    public static void CollectEvent(string name) => SendOrHold(name, null);

    /// <summary>An event that is dropped, rather than held, if analytics is not ready.</summary>
    public static void CollectEventNoCache(string name, IReadOnlyDictionary<string, object?>? table) =>
        Guard.Run(() => _sdk?.SendAnalyticsEvent(name, table));

    /// <remarks>The level's end reports the network's state, which is asked for now, on a worker.</remarks>
    public static void CollectMixGameStart(int lv, GAME_TYPE type)
    {
        Collect("game_start", Level(type, lv));
        Device.AskReachabilityAhead();
    }

    public static void CollectMixGameEnd(GamingInst instLv, bool passed) =>
        CollectMixGameEnd(instLv, passed, NetState(Device.TakeReachability()));

    /// <summary>A failed level has also ended, so this sends "game_end" first.</summary>
    public static void CollectGameFail(GamingInst instLv)
    {
        // Read once and handed to both events, so that they report the same network state.
        var net = NetState(Device.TakeReachability());
        CollectMixGameEnd(instLv, passed: false, net);
        // The time goes in uncast here, while "game_end" cuts it to whole seconds: a fractional
        // durPass of 12.7 appears there as 12.
        Collect("game_fail", [.. Outcome(instLv, instLv.durPass), net]);
    }

    private static void CollectMixGameEnd(GamingInst instLv, bool passed, (string, object?) net) =>
        Collect("game_end", [.. Outcome(instLv, (long)instLv.durPass), ("fail", passed ? 0 : 1), net]);

    public static void CollectSocialDeepLink(string url)
    {
        CLog.Log($"FROM_AD {url} ");
        Collect("from_ad", ("source", url));
    }

    public static void CollectAttributionDeepLink(string adNetwork, string campaignName, int tries)
    {
        CLog.Log($"FROM_TJ {adNetwork} {campaignName}");
        Collect("from_attribution", ("ad_network", adNetwork), ("campaign_name", campaignName), ("cnt_tjdl", tries));
    }

    public static void OnRate(int star) => Collect("rate", ("rate_star", star));

    /// <param name="seconds">How long the ad provider took to become ready.</param>
    public static void OnAdSdkOk(float seconds)
    {
        CLog.Log($"orv_adm_ok @ {seconds}s ");
        Collect("orv_adm_ok", ("itvAfterInit", seconds));
    }

    public static void OnRoomUnlock(HOUSE_ROOM_TYPE room, int lv) =>
        Collect("room_unlock", ("curLv", lv), ("roomId", (int)room));

    public static void OnCoinIn(COIN_IN source, int count) =>
        Collect("obtain_gold", ("num", count), ("type", (int)source));

    public static void OnCoinOut(int count) => Collect("use_gold", ("num", count), ("type", SpentOnFurniture));

    public static void OnBuyFurt(HOUSE_ROOM_TYPE room, int furnitureId) =>
        Collect("buy_furt", ("roomId", (int)room), ("furId", furnitureId));

    public static void OnEnterHome(int from) => Collect("home_enter", ("from_where", from), ("curLv", Passes));

    public static void OnExitHome(int placements, float seconds) =>
        Collect("home_exit", ("curLv", Passes), ("setFurtCnt", placements), ("durSec", seconds));

    public static void OnRoomEnter(HOUSE_ROOM_TYPE room) =>
        Collect("room_enter", ("roomId", (int)room), ("curLv", Passes));

    public static void OnRoomExit(HOUSE_ROOM_TYPE room, float seconds, int placements) =>
        Collect("room_exit", ("roomId", (int)room), ("curLv", Passes), ("setFurtCnt", placements), ("durSec", seconds));

    /// <summary>An event of an ad unit. The most frequent ones are left out once analytics is ready.</summary>
    public static void CollectAD(AdReport report)
    {
        if (_dictIgnoreEvents.Contains(report.strEvent))
        {
            return;
        }

        // The running game is read here rather than taken from the report, so "game_name" tells
        // what was being played when the event was collected.
        var kind = MixGameDistributor.inst.curType;
        _dictParams.Clear();
        // Source and unit are added even when they are null; the other keys are left out when they
        // hold their default.
        AddIf(true, "source", report.source);
        AddIf(true, "unit", report.unit);
        AddIf(report.reason != "", "reason", report.reason);
        // Unset is -1, so a load time of 0 seconds still counts as a value and is sent.
        AddIf(report.loadSec != AdReport.Unset, "load_sec", report.loadSec);
        // Cast because AnalyticsSDK accepts numbers and strings only: a boxed enum would end up
        // there as an "is_error_type" entry.
        AddIf(kind != GAME_TYPE.NONE, "game_name", (long)kind);
        AddIf(report.fcnt != 0, "fcnt", report.fcnt);
        AddIf(report.ftotal != 0, "ftotal", report.ftotal);
        AddIf(!string.IsNullOrEmpty(report.scene), "scene", report.scene);
        AddIf(!string.IsNullOrEmpty(report.group), "group", report.group);
        AddIf(report.adType != AdReport.Unset, "adType", report.adType);
        AddIf(report.paidType != 0, "paidType", report.paidType);
        // Depends on paidType rather than on the amount, so a payment of 0 is still reported when
        // its type is known.
        AddIf(report.paidType != 0, "paidValue", report.paidValue);
        SendEventWithLocalParams(report.strEvent);
    }

    /// <summary>
    /// The stage is the one being played, not the number passed: after 4 passes "game_stage" is 5.
    /// The caller's lv goes into "game_countlevel", and "game_level" is fixed at 0.
    /// </summary>
    private static (string, object?)[] Level(GAME_TYPE type, int lv) =>
        [("game_name", (long)type), ("game_level", 0), ("game_stage", Passes + 1), ("game_countlevel", lv)];

    private static (string, object?)[] Outcome(GamingInst level, object time) =>
        [
            .. Level(level.type, level.lv),
            ("game_time", time),
            ("game_tip", level.cntUseTips),
            ("error_cnt", level.cntError),
        ];

    private static (string, object?) NetState(NetworkReachability state) => ("net_state", (long)state);

    private static void Collect(string name, params ReadOnlySpan<(string Key, object? Value)> parameters)
    {
        _dictParams.Clear();
        foreach (var (key, value) in parameters)
        {
            // Add throws on a key that is already present, so the keys of one event must differ,
            // including those that Level, Outcome and NetState contribute together.
            _dictParams.Add(key, value);
        }

        SendEventWithLocalParams(name);
    }

    private static void AddIf(bool condition, string key, object? value)
    {
        if (condition)
        {
            _dictParams.Add(key, value);
        }
    }

    private static void SendEventWithLocalParams(string name) => SendOrHold(name, _dictParams);

    private static void SendOrHold(string name, IReadOnlyDictionary<string, object?>? table)
    {
        // The SDK reference alone decides between holding and sending. Whether the provider behind
        // it is ready is not asked here.
        if (_sdk is null)
        {
            AnalysticsCacher.inst.AppendCache(name, table);
        }
        else
        {
            CollectEventNoCache(name, table);
        }
    }
}
