using Doodlehouse.Game.UI.Home;

namespace Doodlehouse.Game.House.Guide;

/// <summary>Starts and finishes the steps of the house tutorial, and remembers for good which are finished.</summary>
public static class GuideUtil
{
    private const char Open = '0';
    private const char Finished = '1';

    /// <summary>One mark for each <see cref="GUIDE_ID"/>; NONE counts as finished.</summary>
    private const string DefaultMarks = "1000";

    private static readonly string[] GUIDE_SHOW_EVENTS = ["", "guide_slot", "guide_item", "guide_buy"];
    private static readonly string[] GUIDE_FINISH_EVENTS = ["", "click_slot", "click_item", "click_buy"];

    /// <summary>No step has words of its own: those of the bubble are authored in its package.</summary>
    private static readonly string[] GUIDE_TIPS = ["", "", "", ""];

    private static char[] _strGuideMarks = [.. DefaultMarks];

    public static void InitGuideMark() =>
        _strGuideMarks = [.. Prefs.GetString(PrefsDef.GUIDE_MARK, DefaultMarks).PadRight(DefaultMarks.Length, Open)];

    public static bool HasFinished(GUIDE_ID id) => _strGuideMarks[(int)id] != Open;

    public static bool HasAllGuideFinished() => !_strGuideMarks.Contains(Open);

    /// <summary>Stores the step as finished and, unless silenced, announces it. Only force finishes a step twice.</summary>
    public static void FinishGuide(GUIDE_ID id, bool force = false, bool silence = false)
    {
        if (HasFinished(id) && !force)
            return;

        _strGuideMarks[(int)id] = Finished;
        Prefs.SetString(PrefsDef.GUIDE_MARK, new string(_strGuideMarks));
        if (!silence)
            Message.Send(MsgType.LOBBY_GUIDE_FINISHED, id);
    }

    /// <summary>Opens the step again, in memory only.</summary>
    public static void CleanGuide(GUIDE_ID id) => _strGuideMarks[(int)id] = Open;

    /// <summary>Points at the component, unless the step is finished.</summary>
    public static void TryShowClkGuide(Component holder, GUIDE_ID id)
    {
        if (!HasFinished(id))
            Message.Send(MsgType.LOBBY_SHOW_GUIDE, UIGuideTgtProbe.PinProbe(id, holder));
    }

    /// <summary>Announces a step that has no target, unless it is finished.</summary>
    public static void TryShowDialogGuide(GUIDE_ID id)
    {
        if (!HasFinished(id))
            Message.Send(MsgType.LOBBY_SHOW_GUIDE, id);
    }

    public static string Type2Tips(GUIDE_ID id) => GUIDE_TIPS[(int)id];

    public static void SendGuideEvent(GUIDE_ID id, bool isFinished)
    {
        var name = (isFinished ? GUIDE_FINISH_EVENTS : GUIDE_SHOW_EVENTS)[(int)id];
        if (name.Length > 0)
            AnalysticsUtil.CollectEvent(name);
    }
}
