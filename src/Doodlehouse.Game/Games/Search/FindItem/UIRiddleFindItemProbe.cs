/*
 * Shuffles the things to find and hands them to the task list, then carries each find through: the
 * list's row is ticked, the spot is marked, and after a pause the window goes on or ends the
 * level, depending on whether a probe is still visible.
 */
using Doodlehouse.Game.Games.Search.FindItem;

namespace Doodlehouse.Game.UI.RiddleBase;

/// <summary>A thing to find. It draws its own icon, so it leaves the picture when it is found.</summary>
public partial class UIRiddleFindItemProbe
{
    private const float PauseAfterFind = 1.4f;

    public override bool IsWanted => Visible;

    public Vector2 posMiddle => FetchTipPos();

    /// <summary>
    /// A copy, so later changes to _lstTasks cannot shift the task list's rows.
    /// </summary>
    public static UIRiddleFindItemProbe[] GetProbes() => [.. _lstTasks];

    public static void InitTask()
    {
        if (_lstTasks.Count == 0)
            throw new InvalidDataException("The level has no item to find.");

        Rng.Shuffle(_lstTasks);
        UIRiddleFindItemsTasks.inst?.InitTaskCnt(GetProbes());
    }

    public override void ShowPass()
    {
        UIRiddleFindItemsTasks.inst?.OnCorrect(this);
        FindItemWindow.inst?.OnCorrectAt(posMiddle);
        activeTask(false);
        Timers.After(this, PauseAfterFind, OnFindItem);
    }

    private static void OnFindItem()
    {
        if (_lstTasks.Exists(probe => probe.IsWanted))
            FindItemWindow.inst?.OnNextTaskBegin();
        else
            FindItemWindow.inst?.OnAllPass();
    }
}
