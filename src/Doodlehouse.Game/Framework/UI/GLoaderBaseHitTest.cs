namespace Doodlehouse.Game.Framework.UI;

public static class GLoaderBaseHitTest
{
    /// <summary>Whether a visible picture is not transparent under a point of the stage, at any scale and resolution.</summary>
    public static bool HitTest(PictureWidget? loader, Vector2 posGlobal) =>
        loader is { IsShown: true } && loader.PixelAt(posGlobal).A > 0;
}
