using Doodlehouse.Game.DevTools.LinerEditor;
using Doodlehouse.Game.DevTools.StencilEditor;
using Doodlehouse.Game.GameFlow.StartUp;
using Doodlehouse.Game.Games.Matching.Combine.Hide;
using Doodlehouse.Game.Games.Matching.Combine.Item;
using Doodlehouse.Game.Games.Matching.Combine.Polaroid;
using Doodlehouse.Game.Games.Matching.Connect;
using Doodlehouse.Game.Games.Matching.Grouping;
using Doodlehouse.Game.Games.Matching.Rps;
using Doodlehouse.Game.Games.Paint.Erase;
using Doodlehouse.Game.Games.Paint.Mosaic;
using Doodlehouse.Game.Games.Paint.PixelPaint;
using Doodlehouse.Game.Games.Paint.RollPaint;
using Doodlehouse.Game.Games.Search.FindDiff;
using Doodlehouse.Game.Games.Search.FindItem;
using Doodlehouse.Game.Games.Search.Magnifier;
using Doodlehouse.Game.Games.Search.Mit;
using Doodlehouse.Game.Games.Search.Mrs;
using Doodlehouse.Game.Games.Search.Probes;
using Doodlehouse.Game.Games.Search.Riddle;
using Doodlehouse.Game.Games.Search.Wsr;
using Doodlehouse.Game.House.Asks;
using Doodlehouse.Game.House.Screens;
using Doodlehouse.Game.UI.Apartment;
using Doodlehouse.Game.UI.Combiner;
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.ConnectBuilder;
using Doodlehouse.Game.UI.EraseBase;
using Doodlehouse.Game.UI.FindDiff;
using Doodlehouse.Game.UI.Grouper;
using Doodlehouse.Game.UI.Home;
using Doodlehouse.Game.UI.Liner;
using Doodlehouse.Game.UI.MitBase;
using Doodlehouse.Game.UI.MosaicBase;
using Doodlehouse.Game.UI.MrsBase;
using Doodlehouse.Game.UI.PixelPaintBase;
using Doodlehouse.Game.UI.Preload;
using Doodlehouse.Game.UI.RiddleBase;
using Doodlehouse.Game.UI.RollBrush;
using Doodlehouse.Game.UI.Search;
using Doodlehouse.Game.UI.SprBase;
using Doodlehouse.Game.UI.StencialBuilder;
using Doodlehouse.Game.UI.WsrBase;

namespace Doodlehouse.Game.Framework.Windows;

public static partial class WinTool
{
    private static bool _isRegistered;

    /// <summary>Binds every package's skin classes and registers its windows. A second call does nothing.</summary>
    public static void RegisterWindows()
    {
        if (_isRegistered)
            return;
        _isRegistered = true;

        // Start-up
        InitWindowPackage(
            PreloadBinder.BindAll,
            UIPackageName.Preload,
            Row<FullBannerRootWindow>(WindowId.FULL_ROOT, UIFullBannerRootFrame.CreateInstance),
            Row<PreloadWindow>(WindowId.PRELOAD, UIPreloadFrame.CreateInstance)
        );

        // What every level shares
        InitWindowPackage(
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
        );

        // Magnifier and x-ray
        InitWindowPackage(
            SearchBinder.BindAll,
            UIPackageName.Search,
            Row<XRayWindow>(WindowId.XRAY, UITestXRay.CreateInstance),
            Row<FindKillersWindow>(WindowId.KILLERS, UIFindKillerFrame.CreateInstance)
        );

        // Roll paint
        InitWindowPackage(
            RollBrushBinder.BindAll,
            UIPackageName.RollBrush,
            Row<RollBrushWindow>(WindowId.PAINT_BRASH, UIPaintFrame.CreateInstance),
            Row<BrushWishWindow>(WindowId.BRASH_WISH, UICustomerFrame.CreateInstance),
            Row<BrushSettleWindow>(WindowId.BRASH_SETTLE, UIBrushSettleFrame.CreateInstance)
        );

        // Connect the pairs
        InitWindowPackage(
            LinerBinder.BindAll,
            UIPackageName.Liner,
            Row<LinerWindow>(WindowId.LINER, UILinerFrame.CreateInstance)
        );

        // Sort into groups
        InitWindowPackage(
            GrouperBinder.BindAll,
            UIPackageName.Grouper,
            Row<GrouperWindow>(WindowId.GROUPER, UIGrouperFrame.CreateInstance),
            Row<GrouperGuideWindow>(WindowId.GROUPER_GUIDE, UIGroupGuideFrame.CreateInstance)
        );

        // Riddles and item searches
        InitWindowPackage(
            RiddleBaseBinder.BindAll,
            UIPackageName.RiddleBase,
            Row<RiddleGameWindow>(WindowId.RIDDLE, UIRiddleGameFrame.CreateInstance),
            Row<FindItemWindow>(WindowId.FIND_ITEM, UIRiddleFindItemsFrame.CreateInstance),
            Row<RiddleTipWindow>(WindowId.RIDDLE_TIP, UIRiddleFullTipFrame.CreateInstance)
        );

        // Combine the pieces
        InitWindowPackage(
            CombinerBinder.BindAll,
            UIPackageName.Combiner,
            Row<CombineGameWindow>(WindowId.COMBINER, UICombineGameFrame.CreateInstance),
            Row<CombineHideGameWindow>(WindowId.COMBINER_HIDE, UICmbHideLayerGameFrame.CreateInstance),
            Row<CombinePolaroidWindow>(WindowId.COMBINER_POLAROID, UICmbItemGameFrame.CreateInstance)
        );

        // Mosaic
        InitWindowPackage(
            MosaicBaseBinder.BindAll,
            UIPackageName.Mosaic,
            Row<MosaicGameWindow>(WindowId.MOSAIC, UIMosaicGameHolderFrame.CreateInstance)
        );

        // Rub away
        InitWindowPackage(
            EraseBaseBinder.BindAll,
            UIPackageName.EraseBase,
            Row<EraseGameWindow>(WindowId.ERASE, UIEraseGameFrame.CreateInstance)
        );

        // Task targets
        InitWindowPackage(
            WsrBaseBinder.BindAll,
            UIPackageName.WsrBase,
            Row<WsrGameWindow>(WindowId.WSR, UIWsrGameFrame.CreateInstance)
        );

        // Move, scale and rotate
        InitWindowPackage(
            MrsBaseBinder.BindAll,
            UIPackageName.MrsBase,
            Row<MrsGameWindow>(WindowId.MRS, UIMrsGameFrame.CreateInstance)
        );

        // Rock, paper, scissors
        InitWindowPackage(
            SprBaseBinder.BindAll,
            UIPackageName.SprBase,
            Row<SprGameWindow>(WindowId.SPR, UISprGameFrame.CreateInstance)
        );

        // Spot the differences
        InitWindowPackage(
            FindDiffBinder.BindAll,
            UIPackageName.FindDIff,
            Row<FindDiffGameWindow>(WindowId.FIND_DIFF, UIGamePlayFrame.CreateInstance),
            Row<FullTipsWindow>(WindowId.FIND_DIFF_TIPS, UIFullTipFrame.CreateInstance)
        );

        // Pixel painting
        InitWindowPackage(
            PixelPaintBaseBinder.BindAll,
            UIPackageName.PixelPaintBase,
            Row<PixelPaintWindow>(WindowId.PIXEL_PAINT, UIPixelGameFrame.CreateInstance)
        );

        // Tap what is wrong
        InitWindowPackage(
            MitBaseBinder.BindAll,
            UIPackageName.MitBase,
            Row<MitGameWindow>(WindowId.MIT, UIMitGameFrame.CreateInstance)
        );

        // Stencil editor
        InitWindowPackage(
            StencialBuilderBinder.BindAll,
            UIPackageName.StencialBuilder,
            Row<StencialBuilderWindow>(WindowId.STENCIAL_BUILDER, UIEdtStencialFrame.CreateInstance)
        );

        // Pair editor
        InitWindowPackage(
            ConnectBuilderBinder.BindAll,
            UIPackageName.ConnectBuilder,
            Row<EdtLinderBuilderWindow>(WindowId.LINER_BUILDER, UIEdtLinerFrame.CreateInstance)
        );

        // The house
        InitWindowPackage(
            HomeBinder.BindAll,
            UIPackageName.HOME,
            Row<HouseMoreCoinAskWindow>(WindowId.MORE_COIN_ASK, UIHomeMoreCoinAskFrame.CreateInstance),
            Row<FullGuideWindow>(WindowId.HOUSE_FULL_GUIDE, UIFullGuideFrame.CreateInstance, multiOpen: true)
        );
        InitWindowPackage(
            ApartmentBinder.BindAll,
            UIPackageName.Apartment,
            Row<HouseWorldWindow>(WindowId.MY_HOUSE, UIMyAptWorldFrame.CreateInstance),
            Row<HouseBuildAccAskWindow>(WindowId.BUILD_ASK, UIHomeAccBuildingAskFrame.CreateInstance),
            Row<HomeExpendAskWindow>(WindowId.EXPEND_ASK, UIHomeExpendAskFrame.CreateInstance)
        );
    }

    private static void InitWindowPackage(Action bindAll, string packageName, params Window[] windowList)
    {
        bindAll();
        var binderType = bindAll.Method.DeclaringType!;
        foreach (var (windowId, createSkin, windowType, multiOpen) in windowList)
            WindowManager.Register(
                new WindowInfo(windowId, packageName, binderType, createSkin, windowType, multiOpen)
            );
    }

    private static Window Row<TWindow>(WindowId windowId, Func<Component> createSkin, bool multiOpen = false)
        where TWindow : WindowExtend => new(windowId, createSkin, typeof(TWindow), multiOpen);

    /// <summary>One line of a package's registration.</summary>
    private sealed record Window(WindowId windowId, Func<Component> createSkin, Type windowType, bool multiOpen);
}
