using Doodlehouse.Game.UI.MitBase;

namespace Doodlehouse.Game.Games.Search.Mit;

/// <summary>The items of the level that is being played.</summary>
public static class MitProbeUtils
{
    private static readonly List<IMitItem> lstMitProbe = [];

    /// <summary>The items that are wrong, or were.</summary>
    public static IEnumerable<IMitProbe> Probes => lstMitProbe.OfType<IMitProbe>();

    public static void Add(IMitItem item) => lstMitProbe.AddSole(item);

    public static void Remove(IMitItem item) => lstMitProbe.Remove(item);

    public static void Clear() => lstMitProbe.Clear();

    public static int FetchItemNum() => lstMitProbe.Count;

    /// <summary>The share of the wrong things that is fixed; 0 when there are none.</summary>
    public static float FetchRatio() => Probes.Select(probe => probe.IsFixed ? 1f : 0f).DefaultIfEmpty().Average();

    /// <summary>Shows the progress after a fix, and passes the level after the last.</summary>
    public static void OnCorrectOnce()
    {
        UIMitCount.inst?.UpdateRatio(FetchRatio());
        if (Probes.All(probe => probe.IsFixed))
            MitGameWindow.inst?.OnGamePassed();
    }

    /// <summary>Fixes everything that is still wrong.</summary>
    public static void AutoPass()
    {
        foreach (var probe in Probes.Where(probe => !probe.IsFixed))
            probe.AutoCorrect();
    }

    public static void PlayBounce() => lstMitProbe.ForEach(item => item.PlayBounce());
}
