using Doodlehouse.Game.Services.Sdk.Plugins;

namespace Doodlehouse.Game.Framework.Core;

/// <summary>Makes room for a cutout in the screen. What is known about cutouts comes from the phone's plug-in.</summary>
public static class ScreenAdaptUtil
{
    public const int StandDpi = ThirdScreenAdaptUtil.StandDpi;
    public const bool IsPad = ThirdScreenAdaptUtil.IsPad;
    public const bool IsAS = ThirdScreenAdaptUtil.IsAS;

    private const int VeryWideAspect = 2;

    private static int _cutoutSize;

    public static ThirdScreenAdaptUtil.ManufacturerType manufacturer => ThirdScreenAdaptUtil.manufacturer;

    public static bool HasCutoutInScreen => ThirdScreenAdaptUtil.HasCutoutInScreen();
    public static bool HasCutoutInHuaWei => ThirdScreenAdaptUtil.HasCutoutInHuaWei();
    public static bool HasCutoutInXiaomi => ThirdScreenAdaptUtil.HasCutoutInXiaomi();
    public static bool HasCutoutInOppo => ThirdScreenAdaptUtil.HasCutoutInOppo();
    public static bool HasCutoutInVivo => ThirdScreenAdaptUtil.HasCutoutInVivo();

    /// <summary>In pixels; 0 for a maker whose cutouts are not known.</summary>
    public static int CutoutSize => ThirdScreenAdaptUtil.CutoutSize();
    public static int CutoutSizeInOppo => ThirdScreenAdaptUtil.CutoutSizeInOppo();
    public static int CutoutSizeInVivo => ThirdScreenAdaptUtil.CutoutSizeInVivo();

    /// <summary>Keeps the windows clear of a cutout of <paramref name="size"/> pixels at the left, from now on.</summary>
    public static void AdaptCutoutScreen(int size)
    {
        _cutoutSize = size;
        Screen.Resized -= OnScreenSizeChange;
        Screen.Resized += OnScreenSizeChange;
        OnScreenSizeChange();
    }

    /// <summary>Gives the stage the whole width of a screen that is at least twice as wide as it is high.</summary>
    public static void AdaptWidthAspect()
    {
        if (Screen.Resolution.Width >= VeryWideAspect * Screen.Resolution.Height)
            Screen.MatchWidth = true;
    }

    private static void OnScreenSizeChange()
    {
        var cutout = new Vector2(_cutoutSize / Screen.PixelsPerUnit, 0);
        Stage.Root.Size = Vector2.Round(Screen.Size - cutout, MidpointRounding.ToPositiveInfinity);
        Stage.Root.Position = cutout;
    }
}
