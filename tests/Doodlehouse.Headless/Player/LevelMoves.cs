using Doodlehouse.Game;
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.GameFlow.Screens;
using Doodlehouse.Game.Services.Ads;
using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Headless.Player;

/// <summary>The automatic player: what a person does on the road from one level to the next, by touches alone.</summary>
public static class LevelMoves
{
    /// <summary>The longest that a level's pay-off may keep the player from the settle window.</summary>
    internal const double LongestPayOff = 12;

    /// <summary>The window that ends a level, or null.</summary>
    internal static WindowExtend? SettleWindow =>
        WindowManager.GetWindow(WindowId.SETTLE) ?? WindowManager.GetWindow(WindowId.RATE_SETTLE);

    extension(HeadlessGame game)
    {
        /// <summary>The level window on the stage.</summary>
        public CollectionGamingWinBase Level =>
            CollectionGamingWinBase.stageCurGame ?? throw new ScenarioException("No level is on the stage.");

        public GAME_TYPE CurrentKind => MixGameDistributor.inst.curType;
        public int Passes => MixGameDistributor.inst.cntPass;
        public UIGamingUIFrame Hud => (UIGamingUIFrame)GamingUIWindow.inst!.contentPane;
        public bool IsSettling =>
            WindowManager.IsOpened(WindowId.SETTLE) || WindowManager.IsOpened(WindowId.RATE_SETTLE);
        public bool IsLevelInView =>
            CollectionGamingWinBase.stageCurGame is { IsPlaying: true }
            && !WindowManager.IsOpened(WindowId.WIN_SWEEP)
            && !WindowManager.IsOpened(WindowId.PRELOAD);

        /// <summary>Starts a bare game as a player who has come as far as a kind's n-th level.</summary>
        public void StartAt(GAME_TYPE kind, int nth = 1) => game.StartAt(LevelTable.PositionOf(kind, nth));

        /// <summary>Starts a bare game as a player who has come as far as a position of the sequence, counted from 1.</summary>
        public void StartAt(int position)
        {
            Prefs.SetInt(PrefsDef.MIX_PASS_CNT, position - 1);
            foreach (var (kind, solver) in Solvers.ByKind)
            {
                var nth = LevelTable.CountOf(kind, position - 1) + 1;
                GameCounter.SetCurLv(kind, nth);
                solver.StoreProgress(nth);
            }

            game.Start();
        }

        /// <summary>Starts a bare game on whatever progress is stored, and waits for its level.</summary>
        public void Start()
        {
            game.LoadScene(GameScenes.Main);
            game.WaitForLevelStart();
        }

        /// <summary>Waits until a level can be played, closing any advertisement on the way.</summary>
        public void WaitForLevelStart()
        {
            do game.WaitUntil(() => game.ShowingAd is not null || game.IsLevelInView);
            while (game.CloseAd());
        }

        public Component WaitFor(WindowId id, double seconds = 10)
        {
            game.WaitUntil(() => WindowManager.IsOpened(id), seconds, $"the window {id}");
            return WindowManager.GetWindow(id)!.contentPane;
        }

        /// <summary>Taps the middle of a widget as soon as nothing lies over it.</summary>
        public void TapOn(Widget widget)
        {
            game.WaitUntil(
                () => Stage.HitTest(widget.GlobalCenter)?.IsWithin(widget) == true,
                what: $"{widget} to be in reach"
            );
            game.Tap(widget.GlobalCenter);
        }

        /// <summary>Presses the hint button and watches its video to the end.</summary>
        public void TakeHint()
        {
            Solvers.ByKind.GetValueOrDefault(game.CurrentKind)?.CloseGuide(game);
            game.StartVideo(game.Hud.btnTips);
            game.SitThroughAd();
        }

        /// <summary>Presses a button that plays a video, once one is ready.</summary>
        public void StartVideo(Widget button)
        {
            game.WaitUntil(() => ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_HINT));
            game.TapOn(button);
            game.WaitUntil(() => game.ShowingAd is not null);
        }

        /// <summary>Makes the winning moves of the level, if it is still being played.</summary>
        public void Solve()
        {
            if (game.Level is { IsPlaying: true, gamingInfo.type: var kind })
                Solvers.ByKind[kind == GAME_TYPE.NONE ? GAME_TYPE.LINER : kind].Solve(game);
        }

        /// <summary>Solves the level and waits for the window that ends it.</summary>
        public void Win()
        {
            game.Solve();
            game.WaitUntil(() => game.IsSettling, LongestPayOff);
        }

        /// <summary>Presses Next in the window that ends a level.</summary>
        /// <returns>That window.</returns>
        public Widget PressNext()
        {
            var window = SettleWindow!;
            game.TapOn(window.contentPane.Child<Widget>("btnNext"));
            return window;
        }

        /// <summary>Presses Next, and waits for the next level.</summary>
        public void GoNext()
        {
            var window = game.PressNext();
            game.WaitUntil(() => window.IsDisposed);
            game.WaitForLevelStart();
        }

        /// <summary>Plays from the start of one level to the start of the next, as often as asked.</summary>
        public void Pass(int levels = 1)
        {
            for (var i = 0; i < levels; i++)
            {
                game.Win();
                game.GoNext();
            }
        }
    }
}
