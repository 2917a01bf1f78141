/*
 * Names the materials that filters and blitters load by path, so a wrong path shows only when its
 * material is requested.
 */
namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>The filters' materials among the built-in resources.</summary>
public static class OrvMatFilterPath
{
    public const string DISTRUB_MAT = "Materials/Disturber";
    public const string DISTORTER_MAT = "Materials/Distorter";
    public const string ALPHA_MASK_MAT = "Materials/AlphaMasker";
    public const string TINT_MASK_MAT = "Materials/TintMasker";
    public const string FABRIC_PRINT_MAT = "Materials/FabricPrinter";
    /// <summary>
    /// AfterimageFilter and OrvRougeBliter both use this one, each on its own clone, so their
    /// settings stay apart.
    /// </summary>
    public const string TEX_MIX_MAT = "Materials/TexMixer";
    public const string TEX_ADD_MAT = "Materials/TexAdd";
    public const string MOSAIC_MAT = "Materials/Mosaicor";
    public const string MOSAIC_SAMPLER_MAT = "Materials/MosaicSampler";
    public const string MOSAIC_SPREADER_MAT = "Materials/MosaicSpreader";
}
