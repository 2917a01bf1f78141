using Doodlehouse.Game.House.Model;
using Doodlehouse.Headless.Monkeying;
using Doodlehouse.Headless.Player;

namespace Doodlehouse.Probe;

/// <summary>Reports what an earlier, killed game has left, and lets the monkey play until this one is killed too.</summary>
internal static class KillScenario
{
    public static void Run(WindowLoop loop, int seed)
    {
        HouseInfoSet.Init();
        Figures.Report("save", Prefs.GetInt(SaveStamp.NumberKey));
        Figures.Report("unaccounted", StoredProgress.Worth - Prefs.GetInt(SaveStamp.WorthKey));

        var game = HurriedGame.Of(loop);
        if (Prefs.Has(SaveStamp.NumberKey))
            game.Start();
        else
            MonkeyRun.StartAnywhere(game, seed);
        Scenes.Add(new SaveStamp(Ledger.Open(game)));
        game.Resize(720, 1280);
        Prefs.WaitUntilSaved();

        // Purchases are what a kill could harm most, so every other game begins in the house.
        var monkey = new Monkey(game, seed);
        if (seed % 2 == 0)
            monkey.GoShopping();
        Figures.Report("ready", Moment.Now.Real);
        while (true)
            monkey.Act();
    }
}
