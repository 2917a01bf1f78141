/*
 * Lets the answers of a level be found in any order, counting tasks rather than probes. InitTask
 * works out the total and opens every registered probe at once. ShowPass reports the find, marks
 * the probe together with its group, and after a pause OnTaskPass adds one to the shared count,
 * then either wins or lets play go on.
 */
using Doodlehouse.Game.Games.Search.Wsr;

namespace Doodlehouse.Game.UI.WsrBase;

/// <summary>One answer to the level's question: a task by itself, or a member of a group that is found as one.</summary>
public partial class UIWsrTaskProbe
{
    private const int SinglePage = 0;
    private const int UnmarkedPage = 0;
    private const float PauseAfterFind = 1;
    private const float DrawingSeconds = 0.5f;

    private static int _cntCorrect;
    private static int _cntTasks;

    private bool _active;
    private Loader _imgTips = null!;
    private Tween? _tlDrawTips;

    public override bool IsWanted => _active;

    private bool IsGrouped => ctrlType.Page != SinglePage;

    public static void InitTask()
    {
        if (_lstTasks.Count == 0)
            throw new InvalidDataException("The level has no target.");

        _cntCorrect = 0;
        InitTotalCnt();
        UIWsrTasksFrame.inst?.InitTaskCnt(_cntTasks);
        _lstTasks.ForEach(probe => probe.activeTask(true));
    }

    /// <summary>
    /// Unlike the base, this leaves Visible alone, so a found probe stays on the picture with its
    /// mark.
    /// </summary>
    public override void activeTask(bool active) => _active = Touchable = active;

    public override void ShowPass()
    {
        UIWsrTasksFrame.inst?.OnCorrect();
        WsrGameWindow.inst?.OnCorrectAt(FetchTipPos());
        // Takes the whole group out of play now, before the pause, so a hint or a near miss cannot
        // pick one of its members again.
        OnPlayTips(this);
        Timers.After(this, PauseAfterFind, OnTaskPass);
    }

    /// <summary>Takes it out of play, and draws its mark if it has one.</summary>
    public void PlayTips()
    {
        _tlDrawTips?.Kill();
        activeTask(false);
        if (ctrlTips.Page == UnmarkedPage)
            return;

        _imgTips.Visible = true;
        _imgTips.Amount = 0;
        _tlDrawTips = Tween.Progress(this, DrawingSeconds, amount => _imgTips.Amount = amount).Eased(Ease.SineIn);
    }

    protected override void OnBuilt()
    {
        base.OnBuilt();
        activeTask(false);
        // A click let through would reach the photograph below and count as a miss.
        Clicked += touch => touch.StopPropagation();
        _imgTips = (Loader)TitleWidget!;
        _imgTips.Visible = false;
    }

    protected override void OnAfterAdded()
    {
        base.OnAfterAdded();
        _imgTips.Color = Authored?.TitleColor ?? _imgTips.Color;
    }

    /// <summary>
    /// Each single probe is one task and each distinct order among the grouped ones is one more:
    /// two singles and three grouped probes of orders 1, 1 and 2 make 2 + 2 = 4.
    /// </summary>
    private static void InitTotalCnt() =>
        _cntTasks =
            _lstTasks.Count(probe => !probe.IsGrouped)
            + _lstTasks.Where(probe => probe.IsGrouped).DistinctBy(probe => probe.orderTask).Count();

    private static void OnPlayTips(UIWsrTaskProbe task)
    {
        foreach (var probe in _lstTasks.Where(task.IsFoundWith))
            probe.PlayTips();
    }

    private static void OnTaskPass()
    {
        if (++_cntCorrect >= _cntTasks)
            WsrGameWindow.inst?.OnAllPass();
        else
            WsrGameWindow.inst?.OnNextTaskBegin();
    }

    /// <summary>
    /// A single probe matches only itself, even when a group shares its order number.
    /// </summary>
    private bool IsFoundWith(UIWsrTaskProbe other) =>
        other == this || (IsGrouped && other.IsGrouped && other.orderTask == orderTask);
}
