/*
 * The task is fixed on construction, and OnInit hands BuildBoard to StartLevel to put a
 * UIGrouperByCharFrame into the window. That board judges the things and reports back through
 * inst. It calls OnPassed after the last one, OnFailed at a mistake.
 */
using Doodlehouse.Game.UI.Grouper;

namespace Doodlehouse.Game.Games.Matching.Grouping;

/// <summary>A level in which things are sorted to two professions. The first mistake fails it.</summary>
public sealed class GrouperWindow : CollectionGamingWinBase
{
    private const float FailSeconds = 2.5f;

    private readonly GrouperTaskInfo _infoTask;

    /// <summary>
    /// From level 8 on, PopTask removes two groups from a shared list, so merely constructing a
    /// window uses up a pair.
    /// </summary>
    public GrouperWindow()
        : this(GrouperTaskUtil.PopTask()) { }

    public GrouperWindow(GrouperTaskInfo task) => _infoTask = task;

    public static GrouperWindow? inst => Newest.Of<GrouperWindow>();

    public void OnPassed() => Win();

    /// <param name="posFail">Where on the stage the mistake lies.</param>
    public void OnFailed(Vector2 posFail) => Fail(FailSeconds, GameUtil.JoinGrouper, blink: false, posFail);

    protected override void OnInit()
    {
        base.OnInit();
        StartLevel(BuildBoard);
        if (IsPlaying)
            GrouperGuideWindow.ShowGuide();
    }

    protected override void OnUseTips()
    {
        base.OnUseTips();
        UIGrouperByCharFrame.inst?.AutoMatch();
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        GameUtil.ShowSettle2Next();
    }

    private void BuildBoard()
    {
        if (_infoTask.groupers.Length != 2)
            return;

        var board = UIGrouperByCharFrame.CreateInstance();
        ((UIGrouperFrame)contentPane).gpHolder.ReplaceWith(board);
        // Throws KeyNotFoundException if the table lacks either id.
        board.InitTask(_infoTask);
    }
}
