namespace Doodlehouse.Game.Games.Matching.Grouping;

/// <summary>Chooses the two groups of a level, and names the professions.</summary>
public static class GrouperTaskUtil
{
    private static readonly string[] _arrFixedPair =
    [
        "artist|fire",
        "ninja|visagiste",
        "teacher|machanic",
        "hairdresser|circus",
        "cook|seamstress",
        "guard|doc",
        "thief|pilot",
    ];

    private static readonly string[] _arrProFile =
    [
        "pro_artist",
        "pro_bissnes",
        "pro_bulder",
        "pro_circus",
        "pro_cook",
        "pro_cosmetologist",
        "pro_detective",
        "pro_doc",
        "pro_fire",
        "pro_fitness",
        "pro_guard",
        "pro_hairdresser",
        "pro_it",
        "pro_machanic",
        "pro_ninja",
        "pro_pilot",
        "pro_presenter",
        "pro_seamstress",
        "pro_seller",
        "pro_teacher",
        "pro_thief",
        "pro_visagiste",
    ];

    /// <summary>The groups that random tasks have not used yet, in shuffled order.</summary>
    private static List<string> _lst4Rdm = [];

    /// <summary>In the order of <see cref="_arrProFile"/>; translated on first use, when the language is known.</summary>
    private static string[] _arrProName =>
        field ??= [
            GameText.PRO_01,
            GameText.PRO_02,
            GameText.PRO_03,
            GameText.PRO_04,
            GameText.PRO_05,
            GameText.PRO_06,
            GameText.PRO_07,
            GameText.PRO_08,
            GameText.PRO_09,
            GameText.PRO_10,
            GameText.PRO_11,
            GameText.PRO_12,
            GameText.PRO_13,
            GameText.PRO_14,
            GameText.PRO_15,
            GameText.PRO_16,
            GameText.PRO_17,
            GameText.PRO_18,
            GameText.PRO_19,
            GameText.PRO_20,
            GameText.PRO_21,
            GameText.PRO_22,
        ];

    /// <summary>The task of the level about to be played.</summary>
    public static GrouperTaskInfo PopTask() => FetchFixedTaskByLv() ?? RdmTask();

    /// <summary>The fixed task of one of the opening levels; null after them.</summary>
    public static GrouperTaskInfo? FetchFixedTaskByLv()
    {
        var lv = GameCounter.FetchCurLv(GAME_TYPE.GROUPER);
        return lv > _arrFixedPair.Length
            ? null
            : GrouperTaskInfo.GenInfo(_arrFixedPair[Math.Max(lv - 1, 0)].Split('|'));
    }

    /// <summary>Two groups at random. None comes again until fewer than two are left.</summary>
    public static GrouperTaskInfo RdmTask()
    {
        if (_lst4Rdm.Count < 2)
        {
            _lst4Rdm = [.. GrouperInfoSet.ids];
            Rng.Shuffle(_lst4Rdm);
            SeparateFixedPairs(_lst4Rdm);
        }

        var task = GrouperTaskInfo.Gen2Info(_lst4Rdm[0], _lst4Rdm[1]);
        _lst4Rdm.RemoveRange(0, 2);
        return task;
    }

    /// <summary>The translated profession of a portrait's file name; empty when it is none of ours.</summary>
    public static string FetchProName(string fileName)
    {
        var index = Array.IndexOf(_arrProFile, fileName.Replace(".png", ""));
        return index < 0 ? "" : _arrProName[index];
    }

    /// <summary>Keeps the shuffle from dealing one of the opening levels again.</summary>
    private static void SeparateFixedPairs(List<string> ids)
    {
        for (var i = 0; i + 1 < ids.Count; i += 2)
        {
            if (!_arrFixedPair.Any(pair => pair == $"{ids[i]}|{ids[i + 1]}" || pair == $"{ids[i + 1]}|{ids[i]}"))
                continue;

            // No group is in two fixed pairs, so the swap cannot make another.
            var next = (i + 2) % ids.Count;
            (ids[i + 1], ids[next]) = (ids[next], ids[i + 1]);
        }
    }
}
