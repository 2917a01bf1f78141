/*
 * Asks the questions of a riddle one at a time, in rising orderTask. InitTask needs the probes
 * already registered; it sorts the shared list and opens the first. A tap runs ShowPass, which
 * tells the task frame and the window, and after a pause OnTaskPass hides the probe and moves the
 * shared index on, or ends the level.
 */
using Doodlehouse.Game.Games.Search.Riddle;

namespace Doodlehouse.Game.UI.RiddleBase;

/// <summary>The answer to one question. Only the probe of the current question is there to be tapped.</summary>
public partial class UIRiddleTaskProbe
{
    private const float PauseAfterAnswer = 1;

    private static int _idxCur;

    public override bool IsWanted => Visible;

    public static void InitTask()
    {
        if (_lstTasks.Count == 0)
            throw new InvalidDataException("The riddle asks no question.");

        // The sort is stable, so probes of equal order keep the order they registered in. ToArray
        // must copy them before Clear empties the source.
        var ordered = _lstTasks.OrderBy(probe => probe.orderTask).ToArray();
        _lstTasks.Clear();
        _lstTasks.AddRange(ordered);
        _idxCur = 0;
        NextTask();
        UIRiddleTasksFrame.inst?.InitTaskCnt(ordered.Length);
    }

    public override void ShowPass()
    {
        UIRiddleTasksFrame.inst?.OnCorrect();
        RiddleGameWindow.inst?.OnCorrectAt(FetchTipPos());
        Timers.After(this, PauseAfterAnswer, OnTaskPass);
    }

    protected override void OnBuilt()
    {
        base.OnBuilt();
        activeTask(false);
    }

    private static void NextTask()
    {
        var probe = _lstTasks[_idxCur];
        probe.activeTask(true);
        RiddleGameWindow.inst?.OnNextTaskBegin();
        UIRiddleTasksFrame.inst?.SetNewTask(probe.strTask);
    }

    private void OnTaskPass()
    {
        activeTask(false);
        // With 3 probes the index goes 0, 1, 2, and the third pass makes it 3, which wins.
        if (++_idxCur < _lstTasks.Count)
            NextTask();
        else
            RiddleGameWindow.inst?.OnAllPass();
    }
}
