/*
 * Ties each window id to the package, skin factory and window class with which it is registered,
 * in one table that is walked package by package. BuildTableAhead may start the table on a worker
 * thread; RegisterWindows then takes that result, or builds the table itself if no task was
 * started. For each package it binds the skin classes first and registers the rows after. The rows
 * of the level kinds are derived from LevelKinds.All, and the others are written out by hand.
 */
using Doodlehouse.Game.DevTools.LinerEditor;
using Doodlehouse.Game.DevTools.StencilEditor;
using Doodlehouse.Game.GameFlow.StartUp;
using Doodlehouse.Game.Games.Paint.RollPaint;
using Doodlehouse.Game.Games.Search.Magnifier;
using Doodlehouse.Game.House.Asks;
using Doodlehouse.Game.House.Screens;
using Doodlehouse.Game.UI.Apartment;
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.ConnectBuilder;
using Doodlehouse.Game.UI.Home;
using Doodlehouse.Game.UI.Preload;
using Doodlehouse.Game.UI.RollBrush;
using Doodlehouse.Game.UI.Search;
using Doodlehouse.Game.UI.StencialBuilder;

namespace Doodlehouse.Game.Framework.Windows;

public static partial class WinTool
{
    /// <summary>
    /// A plain flag without a lock: it stops repeated calls, and relies on registration staying on
    /// one thread.
    /// </summary>
    private static bool _isRegistered;
    /// <summary>
    /// Null until BuildTableAhead runs, and again once RegisterWindows has taken the result. Since
    /// the task runs Table off the main thread, an entry added there must not touch the stage or
    /// the window manager.
    /// </summary>
    private static Task<WindowPackage[]>? _tableAhead;

    /// <summary>
    /// Builds the registry's table on a spare core while the window opens: most of the registry's cost is the runtime
    /// loading the window and skin classes that the table names, and the kinds' records. Building it only makes rows;
    /// binding and registering stay on the main thread.
    /// </summary>
    public static void BuildTableAhead() => _tableAhead ??= Task.Run(Table);

    /// <summary>Binds every package's skin classes and registers its windows. A second call does nothing.</summary>
    public static void RegisterWindows()
    {
        if (_isRegistered)
            return;
        // Set before the work starts, so a call made while a package is being bound returns at
        // once. It also stays set if binding throws, and a later call then registers nothing.
        _isRegistered = true;

        // Blocks until a started task is done, so the table is never built twice here; a failure
        // inside the task is rethrown as itself, not wrapped in an AggregateException.
        var table = _tableAhead?.GetAwaiter().GetResult() ?? Table();
        // Lets go of the task, which would otherwise keep the finished table in memory.
        _tableAhead = null;
        foreach (var (bindAll, packageName, windowList) in table)
        {
            bindAll();
            // The binder class is read off the delegate: CommonBinder.BindAll gives CommonBinder.
            // This needs a method group of the binder itself, as a lambda would yield a hidden
            // class instead.
            var binderType = bindAll.Method.DeclaringType!;
            // All rows of a package share its name and binder type. FLASH_TIP, for example, is
            // registered with the Common package, CommonBinder, FlashTipWindow and multiOpen true.
            foreach (var (windowId, createSkin, windowType, multiOpen) in windowList)
                WindowManager.Register(
                    new WindowInfo(windowId, packageName, binderType, createSkin, windowType, multiOpen)
                );
        }
    }

    /// <summary>Every package with windows, in the order in which they are bound.</summary>
    private static WindowPackage[] Table() =>
        [
            // Start-up
            new(
                PreloadBinder.BindAll,
                UIPackageName.Preload,
                Row<FullBannerRootWindow>(WindowId.FULL_ROOT, UIFullBannerRootFrame.CreateInstance),
                Row<PreloadWindow>(WindowId.PRELOAD, UIPreloadFrame.CreateInstance)
            ),
            // What every level shares
            new(
                CommonBinder.BindAll,
                UIPackageName.Common,
                Row<FullLoadingWindow>(WindowId.FULL_LOADING, UIAsyncLoadingFrame.CreateInstance),
                Row<WinSweepWindow>(WindowId.WIN_SWEEP, UIWinSweepFadeFrame.CreateInstance),
                Row<TouchBlockWindow>(WindowId.TOUCH_BLOCK, UIWinPureBlockFrame.CreateInstance),
                Row<GameFailWindow>(WindowId.FAIL, UIGameFailFrame.CreateInstance),
                Row<GameLobbyWindow>(WindowId.LOBBY, UIGameLobbyFrame.CreateInstance),
                Row<GameFullWindow>(WindowId.FULL_PLAY_STAGE, UIGameFullStageFrame.CreateInstance),
                Row<GamingUIWindow>(WindowId.GAMING_UI, UIGamingUIFrame.CreateInstance),
                Row<FlashTipWindow>(WindowId.FLASH_TIP, UIFlashTipFrame.CreateInstance, multiOpen: true),
                Row<FingerGuideWindow>(WindowId.FINGER_GUIDE, UIFingerGuideFrame.CreateInstance),
                Row<GameSettleWindow>(WindowId.RATE_SETTLE, UIGameSettleFrame.CreateInstance),
                Row<ClgFlatSettleWindow>(WindowId.SETTLE, UIFlatSettleFrame.CreateInstance)
            ),
            // Magnifier and x-ray
            new(
                SearchBinder.BindAll,
                UIPackageName.Search,
                Row<XRayWindow>(WindowId.XRAY, UITestXRay.CreateInstance),
                Row<FindKillersWindow>(WindowId.KILLERS, UIFindKillerFrame.CreateInstance)
            ),
            // Roll paint
            new(
                RollBrushBinder.BindAll,
                UIPackageName.RollBrush,
                Row<RollBrushWindow>(WindowId.PAINT_BRASH, UIPaintFrame.CreateInstance),
                Row<BrushWishWindow>(WindowId.BRASH_WISH, UICustomerFrame.CreateInstance),
                Row<BrushSettleWindow>(WindowId.BRASH_SETTLE, UIBrushSettleFrame.CreateInstance)
            ),
            // The kinds of level, as their records say
            .. LevelKinds
                .All.GroupBy(kind => kind.Package)
                .Select(package => new WindowPackage(
                    package.First().BindAll,
                    package.Key,
                    [.. package.SelectMany(kind => kind.Helpers.Prepend(kind.Window.Row))]
                )),
            // Stencil editor
            new(
                StencialBuilderBinder.BindAll,
                UIPackageName.StencialBuilder,
                Row<StencialBuilderWindow>(WindowId.STENCIAL_BUILDER, UIEdtStencialFrame.CreateInstance)
            ),
            // Pair editor
            new(
                ConnectBuilderBinder.BindAll,
                UIPackageName.ConnectBuilder,
                Row<EdtLinderBuilderWindow>(WindowId.LINER_BUILDER, UIEdtLinerFrame.CreateInstance)
            ),
            // The house
            new(
                HomeBinder.BindAll,
                UIPackageName.HOME,
                Row<HouseMoreCoinAskWindow>(WindowId.MORE_COIN_ASK, UIHomeMoreCoinAskFrame.CreateInstance),
                Row<FullGuideWindow>(WindowId.HOUSE_FULL_GUIDE, UIFullGuideFrame.CreateInstance, multiOpen: true)
            ),
            new(
                ApartmentBinder.BindAll,
                UIPackageName.Apartment,
                Row<HouseWorldWindow>(WindowId.MY_HOUSE, UIMyAptWorldFrame.CreateInstance),
                Row<HouseBuildAccAskWindow>(WindowId.BUILD_ASK, UIHomeAccBuildingAskFrame.CreateInstance),
                Row<HomeExpendAskWindow>(WindowId.EXPEND_ASK, UIHomeExpendAskFrame.CreateInstance)
            ),
        ];

    /// <summary>
    /// RegisterWindows deconstructs this by position, so the order of the parameters matters. For
    /// level kinds, one entry stands for all kinds with the same package and takes the BindAll of
    /// the first, so kinds that share a package must share its binder; each kind's own window row
    /// comes before its helpers.
    /// </summary>
    private sealed record WindowPackage(Action BindAll, string PackageName, params WindowRow[] WindowList);

    /// <summary>
    /// The window class is passed as a type only, and the constraint rejects one that is not a
    /// WindowExtend at compile time. No parameterless constructor is demanded, so WinSweepWindow,
    /// which needs an argument, can have a row too.
    /// </summary>
    private static WindowRow Row<TWindow>(WindowId windowId, Func<Component> createSkin, bool multiOpen = false)
        where TWindow : WindowExtend => WindowRow.Of<TWindow>(windowId, createSkin, multiOpen);
}
