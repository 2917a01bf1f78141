/*
 * Checks how interface packages are loaded, shared, released and retried. UIABandleProxy must be
 * initialised first; UITool then loads by package name, and UIFactory loads a package and builds
 * one item from it. Most loads finish in a later step, so the tests move the game on before they
 * look at the callbacks.
 */
using Doodlehouse.Game.Framework.UI;

namespace Doodlehouse.Tests.Game.Framework;

public class PackageTests
{
    private const string Cell = "ui://FilterGallery/Cell";

    [Fact]
    public void RequestsShareOneLoadAndOnlyPersistentPackagesOutlastARelease() =>
        Play.Fresh(game =>
        {
            UIABandleProxy.inst.Init();
            // Marks the package for loading at once, which is why it can be checked right after
            // the request, without a step.
            UIABandleProxy.inst.AddFoceSyncPack("Preload");
            UITool.LoadUIPackage("Preload", needDisposeWhenRestart: false);
            Assert.True(Packages.IsLoaded("Preload"));

            var calls = "";
            void First() => calls += "a";
            UITool.LoadUIPackage("FilterGallery", First);
            UITool.LoadUIPackage("FilterGallery", () => calls += "b");
            // First is already waiting for this package, so it is not added again and runs once.
            UITool.LoadUIPackage("FilterGallery", First);
            Assert.Equal("", calls);
            game.WaitUntil(() => calls != "");
            // The package is loaded by now, so this callback runs before the call returns.
            UITool.LoadUIPackage("FilterGallery", () => calls += "c");
            Assert.Equal("abc", calls);

            UITool.RemoveAllPackage();
            Assert.Equal(["Preload"], Packages.Loaded.Select(package => package.Name));
        });

    [Fact]
    public void AnUnreadableBundleIsReportedAndTriedAgain() =>
        Play.Fresh(game =>
        {
            var good = File.ReadAllBytes(Path.Combine(Folders.Shipped, "UI", "filtergallery"));
            var other = File.ReadAllBytes(Path.Combine(Folders.Shipped, "UI", "preload"));
            UIABandleProxy.inst.Init();
            game.ExpectError("is not a bundle");
            game.ExpectError("can't load package FilterGallery");

            List<string> results = [];
            // Four tries under one file name: a bundle cut to 100 bytes, another package's bundle,
            // a good bundle asked for an item it lacks, and a good one with the right item. The
            // last succeeds only if the earlier failures are not remembered.
            foreach (
                var (bundle, url) in new[] { (good[..100], Cell), (other, Cell), (good, Cell + "Absent"), (good, Cell) }
            )
            {
                game.Ship("UI/filtergallery", bundle);
                UIFactory.AsyncGenUI(
                    url,
                    "FilterGallery",
                    typeof(Button),
                    made => results.Add(made!.GetType().Name),
                    () => results.Add("failed")
                );
                game.Step(3);
            }

            Assert.Equal(["failed", "failed", "failed", nameof(Button)], results);
        });
}
