namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>The callback types of the image filters.</summary>
public static class OrvRougeDelegate
{
    public delegate void calleeTex2Void(Texture texture);
}
