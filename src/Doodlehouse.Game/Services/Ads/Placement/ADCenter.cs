using Doodlehouse.Game.Services.Ads.Config;
using Doodlehouse.Game.Services.Ads.Units;

namespace Doodlehouse.Game.Services.Ads.Placement;

/// <summary>
/// Deploys the configuration, and remembers which groups wait on which unit: groups can share a unit, and only those
/// that wait on it act when it fails or closes.
/// </summary>
public static class ADCenter
{
    private static readonly HashSet<(string Group, string Unit)> _dictUnitSubscribe = [];
    private static Dictionary<string, AdUnitRawData> _dictUnitInfo = [];

    public static void DeployAd(AdCfg cfg)
    {
        _dictUnitSubscribe.Clear();
        _dictUnitInfo = cfg.units.DistinctBy(unit => unit.code).ToDictionary(unit => unit.code);
        ADUnitBase.BuildUnits(cfg.units);
        ADGroup.BuildGroups(cfg.groups);
        ADSceneBase.BuildScenes(cfg.scenes);
    }

    public static void Subscribe(string groupCode, string unitCode) => _dictUnitSubscribe.Add((groupCode, unitCode));

    public static void UnSubscribe(string groupCode, string unitCode) =>
        _dictUnitSubscribe.Remove((groupCode, unitCode));

    public static bool HasSubscribe(string groupCode, string unitCode) =>
        _dictUnitSubscribe.Contains((groupCode, unitCode));

    /// <summary>Orders unit codes by weight, the heaviest first.</summary>
    public static int SortReq(string code1, string code2) => WeightOf(code2).CompareTo(WeightOf(code1));

    /// <summary>Drops every banner, and every request for one that is still waiting.</summary>
    public static void RemoveAllBanner()
    {
        foreach (var banner in ADUnitBase.Units.OfType<IBanner>())
        {
            banner.CloseOnShow();
        }

        AdReqCenter.inst.RemovePendingBanner();
    }

    private static int WeightOf(string unitCode) => _dictUnitInfo.GetValueOrDefault(unitCode)?.weight ?? 0;
}
