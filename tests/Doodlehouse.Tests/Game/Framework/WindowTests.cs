/*
 * Drives windows through their life: opening by id or by typed factory, fading, hiding, covering
 * one another, closing and being refused. Register ties one of the small window classes at the end
 * to an id with a ready-made skin, while tests of the game's own windows call Bench.Open or
 * WinTool.RegisterWindows instead. Opening takes time, so the tests run the game with Wait, Step
 * or WaitUntil before they look at the stage. Many refusals leave a warning and throw nothing,
 * which is why game.Warnings is compared. The last tests cover toasts and the fitting of the root
 * to unusual screens.
 */
using Doodlehouse.Game.Framework.Core;
using Doodlehouse.Game.Framework.UI;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Screens;

namespace Doodlehouse.Tests.Game.Framework;

public class WindowTests
{
    // Ids that the game leaves unregistered.
    private const WindowId Dialog = WindowId.ASK;
    private const WindowId Lower = WindowId.PAUSE;
    private const WindowId Upper = WindowId.SETTING;

    [Fact]
    public void AWindowLoadsFadesInAndOutAndRefusesWhatClashes() =>
        Play.Fresh(game =>
        {
            Register<DialogWindow>(Dialog);
            WindowManager.Open(Dialog, "first");
            // The window is still opening, so this call and the Close after it are refused with
            // one warning each. The title "first" below proves that the second argument did not
            // get through.
            WindowManager.Open(Dialog, "second");
            WindowManager.Close(Dialog);
            game.WaitUntil(() => WindowManager.IsOpened(Dialog));
            var window = (DialogWindow)WindowManager.GetWindow(Dialog)!;
            // A window counts as opened as soon as it is on the stage, while it is still fading in
            // and its content takes no touches yet.
            Assert.Equal(("first", true, false), (window.Title, window.Alpha < 0.5f, window.contentPane.Touchable));
            Assert.Equal(Stage.Root.Size / 2, window.GlobalCenter);

            // The modal layer does not close it until it has faded in.
            game.Tap(5, 5);
            game.Wait(0.5);
            WindowManager.Open(Dialog, "third");
            Assert.Equal(
                (1f, Vector2.One, true),
                (window.Alpha, window.contentPane.Scale, window.contentPane.Touchable)
            );

            game.Resize(720, 1560);
            // Close to the bottom of the enlarged screen, so the tap closes the window only if the
            // modal layer has grown with it. The two calls that follow then meet a closing window.
            game.Tap(5, 1555);
            WindowManager.Open(Dialog, "fourth");
            WindowManager.Close(Dialog);
            Assert.False(window.IsDisposed);
            game.Wait(0.4);

            Assert.True(window.IsDisposed);
            Assert.Null(WindowManager.GetWindow(window.uuid));
            // One line per refused call, in order. The early tap on the modal layer adds none.
            Assert.Equal(
                [
                    "can't open opening window",
                    "can't close opening window",
                    "window has added into stage",
                    "can't open closing window",
                    "can't close closing window",
                ],
                game.Warnings.Select(line => line.Replace("@WindowManager ", "").Replace(" ASK", ""))
            );
        });

    [Fact]
    public void AHiddenWindowComesBackWholeAndClosingItDisposesIt() =>
        Play.Fresh(game =>
        {
            Register<DialogWindow>(Dialog);
            WindowManager.Open(Dialog, null);
            game.Wait(1);
            var window = WindowManager.GetWindow(Dialog)!;
            // Hides the window but keeps the object, so the next Open must bring back the same
            // instance.
            window.Close(onlyHideWhenClose: true);
            game.Wait(1);
            WindowManager.Open(Dialog, "again");
            game.Wait(1);
            Assert.Same(window, Stage.Root.TopWindow);
            // Coming back must not add a second modal layer or a second content pane.
            Assert.Equal(["ModalLayer", ""], window.Children.Select(child => child.Name));

            game.Key(Key.Back);
            game.Wait(1);
            // The Back key also just hides here, so the choice made by the earlier Close outlasts
            // the reopening.
            Assert.False(window.IsShowing || window.IsDisposed);
            WindowManager.Close(Dialog);
            // A hidden window has no fade to play, so it is disposed of without any game step in
            // between.
            Assert.True(window.IsDisposed);
            Assert.False(WindowManager.IsOpened(Dialog) || WindowManager.IsClosing(Dialog));
        });

    [Fact]
    public void EachOpenOfAMultiOpenWindowTakesItsOwnArguments() =>
        Play.Fresh(game =>
        {
            Register<DialogWindow>(Dialog, multiOpen: true);
            // The arguments choose the constructor: a string the first, a delegate the second with
            // its default number 1, and a null delegate with 7 the second again. A lone int fits
            // neither and throws.
            WindowManager.Open(Dialog, "text");
            WindowManager.Open(Dialog, (Action)(() => { }));
            WindowManager.Open(Dialog, (DelegateDef.calleeVoid?)null, 7);
            Assert.Throws<ArgumentException>(() => WindowManager.Open(Dialog, 7));
            game.Wait(1);
            Assert.Equal(
                ["text", "True 1", "False 7"],
                WindowManager.GetWindows<DialogWindow>(Dialog).Select(window => window.Title)
            );

            // One Close by id takes down the three windows opened under it.
            WindowManager.Close(Dialog);
            game.Wait(1);
            Assert.False(WindowManager.HasWindowInStage());
        });

    /// <summary>
    /// The two ways to fail: the package itself cannot be loaded, or it loads but the skin, which
    /// Register takes from FilterGallery, is in no loaded package.
    /// </summary>
    [Theory]
    [InlineData("Absent", "can't load package Absent")]
    [InlineData("Preload", "No loaded package has")]
    public void AWindowThatCannotBeBuiltIsReportedAndCanBeOpenedAgain(string package, string error) =>
        Play.Fresh(game =>
        {
            Register<DialogWindow>(Dialog, package: package);
            List<WindowId> failed = [];
            WindowManager.OpenFailed += failed.Add;
            game.ExpectError(error);

            WindowManager.Open(Dialog, "once");
            game.Step(3);
            // Works only if the first failure has cleared the opening state. Otherwise this call
            // would be refused and OpenFailed would be raised once instead of twice.
            WindowManager.Open(Dialog, "twice");
            game.Step(3);

            Assert.Equal([Dialog, Dialog], failed);
            Assert.False(WindowManager.IsOpening(Dialog));
            Assert.Empty(Stage.Root.Children);
        });

    [Fact]
    public void TheTopFullScreenWindowHidesThoseBelowNamesTheScreenAndLeavesTheBannerFree() =>
        Play.Fresh(game =>
        {
            Register<LowerWindow>(Lower);
            Register<UpperWindow>(Upper);
            (WindowExtend.calleeWindowOpen, WindowExtend.calleeWindowClose) = (
                UIStacker.OnWindowOpen,
                UIStacker.OnWindowClose
            );
            // UIStacker learns of windows through the two callbacks, so they are connected before
            // the first Open.
            WindowManager.Open(Lower);
            WindowManager.Open(Upper);
            game.WaitUntil(() => WindowManager.IsOpened(Upper));
            var (lower, upper) = (WindowManager.GetWindow(Lower)!, WindowManager.GetWindow(Upper)!);

            UIStacker.OcclusionFullWinUpdate();
            // Space kept at the bottom for the banner. UpperWindow turns ignoreAdapt off and
            // shrinks to 1500 - 80 = 1420, while LowerWindow leaves it alone and keeps 1500.
            OcclusionFullWinExtend.FixBottomHeight = 80;
            UIStacker.AdaptWinValidateSize();
            game.Resize(720, 1500);
            Assert.Equal((false, "WIN_SETTING"), (lower.Visible, UIStacker.CurActiveState));
            Assert.Equal((1500f, 1420f), (lower.contentPane.Height, upper.contentPane.Height));

            upper.Close();
            // Checked without a wait: closing the upper window uncovers the lower one and passes
            // the screen name on at once. The name is "WIN_" followed by the id.
            Assert.Equal((true, "WIN_PAUSE"), (lower.Visible, UIStacker.CurActiveState));
            WindowManager.CloseAllWindow();
            Assert.Equal("STATE_NONE", UIStacker.CurActiveState);
        });

    [Fact]
    public void ABlinkRunsItsActionOnceBehindTheCurtain() =>
        Play.Fresh(game =>
        {
            Bench.Open(game);
            var calls = "";
            WinTool.Blink(() =>
            {
                calls += "a";
                WinTool.BlockTouch(true);
            });
            // A blink is already under way, so this action runs immediately without a curtain, and
            // "b" comes before "a".
            WinTool.Blink(() => calls += "b");
            Assert.Equal("b", calls);

            game.WaitUntil(() => calls == "ba");
            // The first action has just opened a touch block, yet the curtain must remain on top
            // of it.
            Assert.IsType<WinSweepWindow>(Stage.Root.TopWindow);
            game.Wait(0.35);
            Assert.Equal("ba", calls);
            // The curtain has gone by now, and the touch block opened behind it is the single
            // window left and catches the tap.
            Assert.True(
                Stage.HitTest(new(5, 5))!.IsWithin(Assert.IsType<TouchBlockWindow>(Assert.Single(Stage.Root.Children)))
            );

            WinTool.BlockTouch(false);
            Assert.Null(Stage.HitTest(new(5, 5)));
        });

    // Each opening twice, by id and by a factory that counts its builds: the second is refused unless the id is
    // multi-open.
    private static readonly Dictionary<string, (WindowId Id, object?[] Values, Action<Action> Typed)> Openings = new()
    {
        ["toast"] = (WindowId.FLASH_TIP, ["Hello"], Typed(() => new FlashTipWindow("Hello"))),
        ["white curtain"] = (
            WindowId.WIN_SWEEP,
            [null, Color.White],
            Typed(() => new WinSweepWindow(null, Color.White))
        ),
        ["face in the middle"] = (WindowId.FAIL, [], Typed(() => new GameFailWindow())),
        ["face at the miss"] = (WindowId.FAIL, [new Vector2(150, 900)], Typed(() => new GameFailWindow(new(150, 900)))),
    };

    [Theory]
    [InlineData("toast")]
    [InlineData("white curtain")]
    [InlineData("face in the middle")]
    [InlineData("face at the miss")]
    public void ATypedOpeningShowsWhatTheOpeningByIdShowsAndBuildsNothingWhenRefused(string opening) =>
        Play.Fresh(game =>
        {
            Bench.Open(game);
            var (id, values, typed) = Openings[opening];
            var builds = 0;

            var byId = Look(() => WindowManager.Open(id, values));
            var byType = Look(() => typed(() => builds++));

            Assert.StartsWith($"TOUCH_BLOCK {id}", byId.Stack);
            Assert.Equal(byId.Stack, byType.Stack);
            // The id appears in the stack once per opening that was accepted, so an equal count of
            // builds shows that a refused opening did not run its factory.
            Assert.Equal(byType.Stack.Split(' ').Count(name => name == id.ToString()), builds);
            Assert.True(byId.Pixels.SequenceEqual(byType.Pixels), "The two openings look different.");

            (string Stack, Color[] Pixels) Look(Action open)
            {
                // Puts a known window at the bottom, so the stack also shows that the new window
                // lies above it.
                WinTool.BlockTouch(true);
                open();
                open();
                // Both looks are taken at the same moment of the animation; otherwise the pixels
                // could not be compared.
                game.Wait(0.2);
                var stack = string.Join(
                    " ",
                    Stage.Root.Children.OfType<WindowExtend>().Select(window => window.windowId)
                );
                using var picture = game.Screenshot();
                var pixels = picture.ReadPixels();
                // Empties the stage before the next look, so that neither leftover windows nor an
                // id still closing can affect it.
                WindowManager.CloseAllWindow();
                game.WaitUntil(() => Stage.Root.Children.Count == 0);
                return (stack, pixels);
            }
        });

    [Fact]
    public void ATypedOpeningOfAWindowWithoutARecordOrOfAnotherClassOpensNothing() =>
        Play.Fresh(game =>
        {
            Bench.Open(game);
            // A class without a record gives a warning and no exception, in contrast to the next
            // call.
            WindowManager.Open(() => new DialogWindow("unregistered"));
            // The lambda compiles because a FullLoadingWindow is accepted as a TouchBlockWindow,
            // so the mismatch can show only when the window has been built.
            Assert.Throws<InvalidOperationException>(() =>
                WindowManager.Open<TouchBlockWindow>(() => new FullLoadingWindow())
            );

            Assert.Equal(["@WindowManager unregister DialogWindow"], game.Warnings);
            Assert.False(
                WindowManager.IsOpening(WindowId.TOUCH_BLOCK) || WindowManager.IsOpening(WindowId.FULL_LOADING)
            );
            // The failed opening must not leave the id blocked.
            WinTool.BlockTouch(true);
            Assert.IsType<TouchBlockWindow>(Assert.Single(Stage.Root.Children));
        });

    [Fact]
    public void EveryWindowIsRegisteredOnceAndWithThePackageOfItsSkin() =>
        Play.Fresh(game =>
        {
            WinTool.RegisterWindows();
            // The second call must neither warn nor add a record.
            WinTool.RegisterWindows();

            Assert.Empty(game.Warnings);
            // Compares the registry with the concrete window classes in the assembly of
            // WindowExtend, so a new window fails here until it is registered. The classes
            // declared in this test live in another assembly and do not count.
            Assert.Equivalent(
                typeof(WindowExtend)
                    .Assembly.GetTypes()
                    .Where(type => type.IsSubclassOf(typeof(WindowExtend)) && !type.IsAbstract)
                    .Select(type => type.Name),
                WindowManager.Registered.Select(info => info.windowType.Name),
                strict: true
            );
            Assert.All(WindowManager.Registered, info =>
            {
                // The binder is named after its package, apart from case, and the skin shares the
                // binder's namespace. A window registered with the wrong package breaks one of
                // these.
                Assert.Equal($"{info.packageName}Binder", info.binderType.Name, ignoreCase: true);
                Assert.Equal(info.binderType.Namespace, info.skinType.Namespace);
            });
        });

    [Fact]
    public void ToastsLetTouchesThroughAndEachGoesInItsOwnTime() =>
        Play.Fresh(game =>
        {
            Bench.Open(game);
            WinTool.FlashTip("first");
            game.Wait(1);
            WinTool.FlashTip("second");
            Assert.Null(Stage.HitTest(Stage.Root.Size / 2));

            // The first toast is now 2.4 seconds old and still there. At 2.6 it has gone while the
            // second, a second younger, remains until the last wait brings it to 2.6 as well.
            game.Wait(1.4);
            Assert.Equal(2, WindowManager.GetWindows(WindowId.FLASH_TIP).Count);
            game.Wait(0.2);
            Assert.Equal(
                "second",
                WindowManager.GetWindow(WindowId.FLASH_TIP)!.contentPane.Child<TextBlock>("txtTips").Text
            );
            game.Wait(1);
            Assert.Empty(Stage.Root.Children);
        });

    [Fact]
    public void TheRootKeepsClearOfACutoutAndOnlyAVeryWideScreenIsFilledAcross() =>
        Play.Fresh(game =>
        {
            ScreenAdaptUtil.AdaptCutoutScreen(80);
            game.Resize(1440, 3120);
            // At two pixels per unit the cutout of 80 pixels takes 40 units, so the root starts at
            // x 40 and is 720 - 40 = 680 wide.
            Assert.Equal((new Vector2(40, 0), new Vector2(680, 1560)), (Stage.Root.Position, Stage.Root.Size));

            // One pixel short of twice as wide as high, so the usual 720 by 1280 stays. Exactly 2
            // to 1, as in the next step, switches to filling the width.
            game.Resize(1440, 721);
            ScreenAdaptUtil.AdaptWidthAspect();
            Assert.Equal(new Vector2(720, 1280), Screen.Size);

            game.Resize(1440, 720);
            ScreenAdaptUtil.AdaptWidthAspect();
            Assert.Equal((new Vector2(720, 360), 2f), (Screen.Size, Screen.PixelsPerUnit));
        });

    /// <summary>
    /// Wraps the factory so that onBuilt runs inside it: the count rises when the manager really
    /// builds a window, not when Open is called. The window's type is inferred from the factory and
    /// picks the record.
    /// </summary>
    private static Action<Action> Typed<TWindow>(Func<TWindow> create)
        where TWindow : WindowExtend =>
        onBuilt =>
            WindowManager.Open(() =>
            {
                onBuilt();
                return create();
            });

    /// <summary>
    /// The skin is the same FilterGallery cell whatever package is named, so another package name
    /// serves to make the build fail.
    /// </summary>
    private static void Register<T>(WindowId id, bool multiOpen = false, string package = "FilterGallery")
    {
        UIABandleProxy.inst.Init();
        WindowManager.Register(
            new(
                id,
                package,
                typeof(WindowTests),
                () => Packages.Create<Component>("ui://FilterGallery/Cell"),
                typeof(T),
                multiOpen
            )
        );
    }

    private sealed class DialogWindow : WindowExtend
    {
        public DialogWindow(string? title)
        {
            Title = title;
            // The tests that tap beside the window or press Back depend on these flags, and those
            // that look at alpha and touches depend on the animation below.
            useModal = closeWhenClickModal = closeWhenEscape = true;
            UseStandScaleFadeAnm();
        }

        /// <summary>
        /// The default number lets a lone delegate find this constructor. The title records both
        /// arguments, so a test can read back what arrived.
        /// </summary>
        public DialogWindow(DelegateDef.calleeVoid? next, int number = 1)
            : this($"{next is not null} {number}") { }

        public string? Title { get; }
    }

    private sealed class LowerWindow : OcclusionFullWinExtend
    {
        /// <summary>
        /// Makes being covered readable as Visible, which the test checks.
        /// </summary>
        protected override void OnUpdateOcclus(bool show) => Visible = show;
    }

    private sealed class UpperWindow : OcclusionFullWinExtend
    {
        public UpperWindow() => ignoreAdapt = false;
    }
}
