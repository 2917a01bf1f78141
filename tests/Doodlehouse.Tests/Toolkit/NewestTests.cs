/*
 * Checks that Newest.Of returns the window not yet disposed, and null once none is left.
 */
namespace Doodlehouse.Tests.Toolkit;

public class NewestTests
{
    [Fact]
    public void AWindowIsFoundUntilItIsDisposedWhateverBecomesOfTheOneBefore() =>
        Play.Fresh(_ =>
        {
            var (older, newer) = (new Shop(), new Bakery());

            older.Dispose();
            Assert.Same(newer, Newest.Of<Shop>());
            Assert.Same(newer, Newest.Of<Bakery>());

            newer.Dispose();
            Assert.Null(Newest.Of<Shop>());
            Assert.Null(Newest.Of<Bakery>());
        });

    private class Shop : Window;

    /// <summary>
    /// Derives from Shop, so a lookup of either type must find it.
    /// </summary>
    private sealed class Bakery : Shop;
}
