/*
 * Registers the sorting game as a level kind, tying its counter, package, window and guide
 * together, and loads levels through GrouperModel, which skips the file once a read has succeeded.
 */
using Doodlehouse.Game.UI.Grouper;

namespace Doodlehouse.Game.Games.Matching.Grouping;

/// <summary>Sort into two groups: its window takes the task of the grouping counter itself.</summary>
internal static class GrouperKind
{
    /// <summary>
    /// Built once; the lambdas put off creating the window and reading levels until called.
    /// </summary>
    public static LevelKind Record { get; } =
        new()
        {
            Type = GAME_TYPE.GROUPER,
            CounterKey = PrefsDef.GROUPER_LV,
            Package = UIPackageName.Grouper,
            BindAll = GrouperBinder.BindAll,
            Window = LevelWindow.Of<GrouperWindow>(
                WindowId.GROUPER,
                UIGrouperFrame.CreateInstance,
                _ => new GrouperWindow()
            ),
            Helpers = [WindowRow.Of<GrouperGuideWindow>(WindowId.GROUPER_GUIDE, UIGroupGuideFrame.CreateInstance)],
            OwnLevels = new(done => GrouperModel.inst.Init(done)),
        };
}
