/*
 * Drives the in-game debug console by the texts it shows, and opens the developer scenes. Most
 * console tests begin with Open, which adds a Debugger to the scene and taps its FPS label. Press
 * and Find then look up texts in the overlay afresh each time, so a change has to be stepped
 * before it is looked for. Find throws when nothing matches, which makes a bare call to it an
 * assertion.
 */
using Doodlehouse.Game.DevTools;
using Doodlehouse.Game.DevTools.DebugConsole;

namespace Doodlehouse.Tests.Game.DevTools;

public sealed class ConsoleTests
{
    [Fact]
    public void TheLogIsCountedFilteredShownAndCleared() =>
        Play.Fresh(game =>
        {
            Open(game);
            // Has to come before the logging. The fragment covers both "it broke" and "a rule
            // broke".
            game.ExpectError("broke");
            Log.Info("plain");
            Log.Warn("careful");
            game.Step();
            // The label's colour follows the log: white when empty, another colour after the
            // warning and a third after the errors.
            var afterWarning = Find("FPS:").Color;
            Log.Error("it broke", new InvalidOperationException("the cause"));
            Log.Assert(false, "a rule broke");
            game.Step();

            Assert.NotEqual(Color.White, afterWarning);
            Assert.NotEqual(afterWarning, Find("FPS:").Color);
            Assert.All(["Info [1]", "Warning [1]", "Error [1]", "Fatal [1]", "[Fatal] [10:00:00] a rule broke"], text =>
                Find(text)
            );

            // Tapping the counter hides the entries of that level; tapping an entry shows its
            // message, a blank line and the cause.
            Press(game, "Info [1]");
            Press(game, "it broke");
            Assert.DoesNotContain(Texts(), text => text.Text!.Contains("plain"));
            Assert.StartsWith("it broke\r\n\r\n", Find("the cause").Text);

            Press(game, "Clear");
            Assert.DoesNotContain(Texts(), text => text.Text!.Contains("broke") || text.Text.Contains("[1]"));
            Assert.Equal(Color.White, Find("FPS:").Color);
        });

    [Fact]
    public void ALongLogScrollsByWheelAndByBar() =>
        Play.Fresh(game =>
        {
            Open(game);
            for (var i = 0; i < 300; i++)
                Log.Info($"line {i}.");
            game.Step();

            game.Wheel(new Vector2(300, 600), -10);
            game.Wait(1);
            Assert.InRange(Find("line 25.").GlobalCenter.Y, 340, 1160);

            game.Drag(new Vector2(680, 400), new Vector2(680, 1270));
            game.Step(2);
            Assert.InRange(Find("line 299.").GlobalCenter.Y, 1000, 1160);
            // With 300 lines logged, at most 50 text blocks may exist, so a long log must not get
            // a widget for each line.
            Assert.InRange(Texts().Count(), 1, 50);
        });

    [Fact]
    public void ACommandGoesToTheHandlerByConfirmOrEnter() =>
        Play.Fresh(game =>
        {
            var console = Open(game);
            List<string> commands = [];
            // Confirmed while no handler is set, so it only yields the message below and must not
            // reach the handler set later.
            TypeCommand("lost");
            Press(game, "Confirm");
            Find("No gm instruction callback was registered!");

            console.gmInstructionHandleCallback = command =>
            {
                commands.Add(command);
                return true;
            };
            // Arrives without "lost" in front, which shows that confirming empties the input.
            TypeCommand("coins 5");
            game.Key(Key.Enter);
            game.Step();
            TypeCommand("next");
            Press(game, "Confirm");

            Assert.Equal(["coins 5", "next"], commands);

            void TypeCommand(string command)
            {
                game.Tap(
                    Stage.Overlay.Descendants().Single(widget => widget.Name == Debugger.TF_GM_INDTRUCTION).GlobalCenter
                );
                game.Type(command);
            }
        });

    [Fact]
    public void TheButtonsOfTheOtherTabsAct() =>
        Play.Fresh(game =>
        {
            Open(game);
            // Held until the last assertions, so that unloading must leave it alone while it frees
            // the one sound nobody holds.
            var inUse = Resources.LoadText("cfg/AdCfg");
            LoadAndForget();

            Press(game, "Memory", "卸载未使用的资源", "System");
            Find($"处理器数量：{Environment.ProcessorCount}");
            Press(game, "Screen", "全屏", "Quality");
            Find("High [最高]");
            // Three presses are enough to get from the highest quality to the lowest.
            Press(game, "降低", "降低", "降低");
            Find("Low [最低]");
            Press(game, "Environment", "退出程序");

            Assert.Contains(game.Logged, line => line.Text.Contains("freed 1 unused"));
            Assert.Same(inUse, Resources.LoadText("cfg/AdCfg"));
            // Quitting only sets a flag here, so the test can still read it.
            Assert.True(Screen.FullScreen && Device.QuitRequested);

            static void LoadAndForget() => Resources.LoadSound("Sound/win");
        });

    [Fact]
    public void TheSwitcherLeadsToTheLiveScene() => Play.Fresh(DevScenes.Switcher, game =>
        {
            // Kept from before the tap, to check that changing the scene disposes of the old one's
            // widgets.
            var button = Stage.Root.Descendants().OfType<PlainButton>().Single();

            game.Tap(button.GlobalCenter);
            game.Wait(1);

            Assert.Equal(DevScenes.Live, Scenes.Current);
            Assert.True(button.IsDisposed);
        });

    [Theory]
    [InlineData(DevScenes.Console, 1)]
    [InlineData(DevScenes.DemoLobby, 8)]
    public void ADeveloperSceneOpensWithItsButtons(string scene, int buttons) => Play.Fresh(scene, game =>
        {
            game.Wait(1);
            Assert.Equal(
                buttons,
                Stage.Root.Descendants().Concat(Stage.Overlay.Descendants()).OfType<PlainButton>().Count()
            );
        });

    private static Debugger Open(HeadlessGame game)
    {
        var console = Scenes.Add(new Debugger());
        game.Step();
        Press(game, "FPS:");
        return console;
    }

    private static IEnumerable<TextBlock> Texts() => Stage.Overlay.Descendants().OfType<TextBlock>();

    /// <summary>
    /// Takes the first match in tree order, so a fragment must not also occur in an earlier text.
    /// </summary>
    private static TextBlock Find(string fragment) => Texts().First(text => text.Text!.Contains(fragment));

    /// <summary>
    /// Steps after each tap, so that a title may belong to a tab opened by the one before it.
    /// </summary>
    private static void Press(HeadlessGame game, params string[] titles)
    {
        foreach (var title in titles)
        {
            game.Tap(Find(title).GlobalCenter);
            game.Step();
        }
    }
}
