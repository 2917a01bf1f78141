/*
 * Opens the registered windows in one game and screenshots them. A Watcher in the scene notes the
 * windows that show content in a set, and the test and its local Show wait on that set. Levels are
 * played first, then come the windows that need arguments or another window beneath them, and last
 * whatever is registered but not yet seen.
 */
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.Games.Paint.RollPaint;
using Doodlehouse.Game.House.Guide;
using Doodlehouse.Game.House.Model;
using Doodlehouse.Game.UI.Home;
using Doodlehouse.Tests.Game.House;
using static Doodlehouse.Game.Framework.Windows.WindowId;

namespace Doodlehouse.Tests.Game.GameFlow;

public sealed class EveryWindowTests
{
    /// <summary>
    /// A floor, so that a registry or watcher that finds too little cannot let the test pass.
    /// </summary>
    private const int FewestWindows = 43;

    [Fact]
    public void EveryRegisteredWindowOpensAndIsDrawnWithoutAnError() =>
        Play.Fresh(game =>
        {
            HashSet<WindowId> opened = [];
            // Added before the game starts and kept across scene changes, as windows from several
            // scenes go into one set.
            Scenes.Add(new Watcher(opened)).KeepAcrossScenes();

            // Those of the levels come up in play, hints included.
            game.Start();
            foreach (var kind in LevelTable.Entries.Select(entry => entry.type).Distinct())
            {
                MixGameDistributor.inst.CloseGameStage();
                MixGameDistributor.inst.JoinGame(kind);
                game.WaitForLevelStart();
                game.Screenshot().Dispose();
                game.TakeHint();
                game.Wait(1);
            }

            MixGameDistributor.inst.CloseGameStage();
            // The inner calls run after the house is shown and before it closes, so game.House is
            // read while the house is open.
            Show(MY_HOUSE, () =>
            {
                Show(MORE_COIN_ASK);
                Show(BUILD_ASK, null, HOUSE_ROOM_TYPE.KITCHEN);
                Show(EXPEND_ASK, null, HOUSE_ROOM_TYPE.KITCHEN);
                Show(HOUSE_FULL_GUIDE, null, UIGuideTgtProbe.PinProbe(GUIDE_ID.CLK_SLOT, game.House));
            });
            RollPaintScene.Open();
            game.WaitFor(BRASH_WISH);
            Show(PAINT_BRASH, () => Show(BRASH_SETTLE));
            // A one-element array holding null; a bare null would be taken as the whole argument
            // array.
            Show(SETTLE, null, [null]);
            Show(RATE_SETTLE, null, [null]);
            Show(WIN_SWEEP, null, [null]);
            Show(FLASH_TIP, null, "Hello");
            Show(FULL_PLAY_STAGE, null, new Component());
            // The list is fixed before the first Show, as the watcher adds to the set during the
            // loop.
            foreach (var id in WindowManager.Registered.Select(info => info.windowId).Except(opened).ToList())
                Show(id);

            Assert.InRange(opened.Count, FewestWindows, int.MaxValue);

            void Show(WindowId id, Action? meanwhile = null, params object?[] arguments)
            {
                WindowManager.Open(id, arguments);
                game.WaitUntil(() => opened.Contains(id), what: $"the window {id}");
                game.Wait(0.4);
                game.Screenshot().Dispose();
                meanwhile?.Invoke();
                WindowManager.Close(id);
                // The next window is opened only once this one is gone.
                game.WaitUntil(() => WindowManager.GetWindow(id) is null, what: $"{id} to close");
            }
        });

    private sealed class Watcher(HashSet<WindowId> opened) : SceneComponent
    {
        /// <summary>
        /// Looks only at direct children of the stage root, and an open window counts only once it
        /// has content.
        /// </summary>
        protected override void OnLateFrame() =>
            opened.UnionWith(
                from window in Stage.Root.Children.OfType<WindowExtend>()
                where window.Content is not null
                select window.windowId
            );
    }
}
