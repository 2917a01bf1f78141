namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>
/// Colour grades by look-up table. A table is 256 x 128: 32 blue slices of 32 x 32 cells, in 8 columns and 4 rows from the
/// top left, with red running right and green down.
/// </summary>
public static class LUtFilter
{
    public const int Steps = 32;
    public const int Columns = 8;

    /// <summary>Indexed by <see cref="LUT_TYPE"/>; from 1 on, the names of the tables in the bundle.</summary>
    public static readonly IReadOnlyList<string> LUtNames =
    [
        "Normal",
        "Contrail 35",
        "Cubicle 99",
        "Paladin 1875",
        "Teigen 28",
        "Vireo 37",
        "Zeke 39",
    ];

    private const string TemplatePath = "Material/LUtFilterMatTmp";

    private static readonly List<Material> lstMatReuse = [];
    private static readonly Dictionary<LUT_TYPE, Texture?> _tables = [];
    private static Bundle? abLUt;

    public enum LUT_TYPE
    {
        NONE,
        CONTRAIL,
        CUBICLE,
        PALADIN,
        TEIGEN,
        VIREO,
        ZEKE,
        MAX,
    }

    /// <summary>Loads the tables' bundle, once, and reports whether it is there.</summary>
    public static void AsyncInitResource(DelegateDef.calleeBool2Void callee)
    {
        if (abLUt is not null)
            callee(true);
        else
            JigsawAssetUtil.FetchABFromLocal(GamePath.BUNDLE_DIR + "lut", bundle =>
                callee((abLUt = bundle) is not null)
            );
    }

    /// <summary>A material set to the grade; give it back with <see cref="PushMat"/>.</summary>
    public static Material PopMat(LUT_TYPE type)
    {
        var material = lstMatReuse.FirstOrDefault() ?? AssetManager.Require<Material>(TemplatePath).Clone();
        lstMatReuse.Remove(material);
        AsymbleMat(material, type);
        return material;
    }

    public static void PushMat(Material? material)
    {
        if (material is not null)
            lstMatReuse.AddSole(material);
    }

    /// <summary>Sets a material to the grade. Does nothing until the bundle is loaded.</summary>
    public static void AsymbleMat(Material material, LUT_TYPE type)
    {
        if (abLUt is null)
            return;

        if (!_tables.TryGetValue(type, out var table))
            _tables[type] = table = type == LUT_TYPE.NONE ? null : abLUt.LoadTexture(LUtNames[(int)type]);

        material.SetTexture("_LUtTex", table);
        material.SetFloat("_Intensity", table is null ? 0 : 1);
        material.SetFloat("_FlipIdx", 0);
    }

    /// <summary>The grade's name without its number.</summary>
    public static string FetchFilterName(LUT_TYPE type) => LUtNames[(int)type].Split(' ')[0];

    /// <summary>Grades one colour without the material.</summary>
    public static Color LUtColorMix(Color color, Texture lut, float intensity)
    {
        const int Last = Steps - 1;
        const int Rows = Steps / Columns;
        var blue = color.B * Last;
        var below = (int)MathF.Floor(blue);
        return Color.Lerp(color, Color.Lerp(LookUp(below), LookUp((int)MathF.Ceiling(blue)), blue - below), intensity);

        Color LookUp(int slice) =>
            lut.GetPixelBilinear(
                (slice % Columns * Steps + color.R * Last + 0.5f) / (Columns * Steps),
                (slice / Columns * Steps + color.G * Last + 0.5f) / (Rows * Steps)
            );
    }
}
