using Doodlehouse.Game.Framework.Core;
using Doodlehouse.Game.GameFlow.Player;
using Doodlehouse.Game.Services.Ads;
using Doodlehouse.Game.Services.Providers;
using Doodlehouse.Game.Services.Sdk;

namespace Doodlehouse.Tests.Game.Services;

/// <summary>Runs the services on a bare game, without the game flow.</summary>
internal static class ServiceBench
{
    /// <summary>More than any chain of queues and dispatches takes.</summary>
    private const int FramesToSettle = 12;

    extension(HeadlessGame game)
    {
        /// <summary>The lines of the analytics file.</summary>
        public List<(string Name, string Params)> Events =>
            [.. game.AllSent.Select(sent => (sent.Name, sent.Params.ToJsonString().Replace('"', '\'')))];

        /// <summary>The parameters of each event of one name, as JSON with single quotes.</summary>
        public string[] ParamsSent(string name) =>
            [.. game.Events.Where(sent => sent.Name == name).Select(sent => sent.Params)];

        public void StartServices()
        {
            Scenes.Add(new OrvMainThreadDispatcher());
            Scenes.Add(new AdAgent());
            var services = Scenes.Add(new ThirdInit());
            Timers.EveryFrame(Stage.Root, CodePipeline.OnMainThreadUpdate);
            GameModel.inst.InitCfgInfo();
            game.Step();
            services.Init();
            game.Settle();
        }

        /// <summary>Starts the services on a scripted ad provider, with a configuration in single quotes in place of the shipped one.</summary>
        public ScriptedAds StartScriptedAds(string config)
        {
            var ads = new ScriptedAds();
            ServiceProviders.Ads = ads;
            game.StartServices();
            game.Report(ads[ads.Loads.Single()], new AdEvent.Loaded());
            ADTrader.inst.Deploy(config.Replace('\'', '"'));
            ads.Loads.Clear();
            game.Settle();
            return ads;
        }

        /// <summary>Has an advertisement report, and lets the game hear of it.</summary>
        public void Report(ScriptedAds.Ad ad, params AdEvent[] events)
        {
            OnAnotherThread(() => Array.ForEach(events, ad.Report));
            game.Settle();
        }

        public void Settle() => game.Step(FramesToSettle);
    }

    /// <summary>Returns when the action has run, so that tests keep one order.</summary>
    public static void OnAnotherThread(Action action)
    {
        var thread = new Thread(action.Invoke);
        thread.Start();
        thread.Join();
    }
}
