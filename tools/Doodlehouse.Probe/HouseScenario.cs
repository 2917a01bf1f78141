/*
 * Measures a scripted walk through the house, frame by frame. Run ties a FrameMeter to a
 * HeadlessGame, so that what the player does runs metered frames, but it reports just those of
 * Walk. Enter must come first: it fills the house through Furnish, starts the game and waits for
 * the house window in which Walk then drags and taps. IdleScenario uses Enter for the same
 * preparation.
 */
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.House.Model;
using Doodlehouse.Game.House.Screens;
using Doodlehouse.Headless.Player;

namespace Doodlehouse.Probe;

/// <summary>A walk up and down a house in which every slot is furnished, and into one of its rooms.</summary>
internal static class HouseScenario
{
    private const string TutorialDone = "1111";
    private const int HighestId = 59999;
    private const double Glide = 0.8;

    private static readonly Vector2 High = new(360, 300);
    private static readonly Vector2 Low = new(360, 1000);

    public static void Run(WindowLoop loop)
    {
        var meter = new FrameMeter(loop);
        var game = new HeadlessGame(meter.RunFrame);
        Enter(game);
        FrameMeter.Report("play", meter.Measure(() => Walk(game)));
        Figures.ReportMemory("memory");
    }

    /// <summary>Starts the game with everything bought, and goes into the house.</summary>
    public static void Enter(HeadlessGame game)
    {
        Furnish();
        Prefs.SetString(PrefsDef.GUIDE_MARK, TutorialDone);
        // One above the highest unlock level: with unlock levels 5, 12 and 20 the game would start
        // at 21.
        game.StartAt(HouseDataUtil.ROOM_UNLOCK_LV.Max() + 1);
        game.TapOn(game.Hud.btnHouse);
        game.WaitFor(WindowId.MY_HOUSE);
        game.Wait(2 * Glide);
    }

    private static void Walk(HeadlessGame game)
    {
        // Two drags of 700 down, then two back up; with a pause as long after each, they take 4 *
        // (0.8 + 0.8) = 6.4 seconds of game time.
        foreach (var (from, to) in new[] { (High, Low), (High, Low), (Low, High), (Low, High) })
        {
            game.Drag(from, to, Glide);
            game.Wait(Glide);
        }

        game.Tap(Screen.Size / 2);
        game.Wait(Glide);
        game.TapOn(HouseWorldWindow.inst!.frmHouseWorld.btnExitRoom);
        game.Wait(Glide);
    }

    private static void Furnish()
    {
        var house = HouseModel.inst;
        house.Init();
        foreach (var room in HouseDataUtil.RoomsByType)
        {
            house.OnRoomUnlock(room);
            house.OnBuildUp(room);
        }

        // Ids that have no furniture are passed over, so the numbering may have gaps.
        foreach (var id in Enumerable.Range(0, HighestId).Where(id => HouseInfoSet.FetchFurnInfo(id) is not null))
            house.OnFurnitureUnlcok(id);
    }
}
