using Doodlehouse.Game;

namespace Doodlehouse.Tests.Game;

public class LayerTests
{
    // The compiler would allow it: the engine's packages flow on to whatever refers to the engine.
    [Fact]
    public void TheGameUsesNoLibraryButTheEngineTheToolkitAndDotNet() =>
        Assert.All(typeof(GameScenes).Assembly.GetReferencedAssemblies(), library =>
            Assert.Matches(@"^(System\.|Microsoft\.|Doodlehouse\.(Engine|Toolkit)$)", library.Name)
        );
}
