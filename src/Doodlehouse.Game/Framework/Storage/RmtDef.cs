/*
 * Holds only compile-time constants, as plain numbers, comma-separated lists and JSON texts, so
 * nothing has to run before they are read.
 */
namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Built-in values for remote ad and level-order policies.</summary>
public static class RmtDef
{
    public const string DEF_AD_RS = "8,2";
    public const string DEF_AD_OD = "0,1";
    public const int DEF_AD_SS = 1;
    public const int DEF_ITL_CD_SC = 60;
    public const int DEF_ITL_ROOKIE_CD_SC = 120;
    public const int DEF_ROOKIE_PROTECT_SC = 86400;
    public const int FB_AD_CD_SC = 0;
    public const string DEF_GAME_ORDER = "1,5,6,3,2,4,0";

    public const string DEF_AD_IST_POLICY = """
        {"policy":[{"totalDay":"1","cd":"120","count":"0"},{"totalDay":"99999","cd":"60","count":"0"}]}
        """;

    /// <summary>
    /// With two dollar signs, single braces are literal JSON and only double braces insert Channel,
    /// so an edit to Channel changes all four entries.
    /// </summary>
    public const string DEF_AD_CH_POLICY = $$"""{"policy":[{{Channel}},{{Channel}},{{Channel}},{{Channel}}]}""";

    /// <summary>
    /// Must stay const, because the constant above is built from it.
    /// </summary>
    private const string Channel = """{"firstChoise":"1","arrRdmSeed":[8,2],"arrOrder":[0,1]}""";
}
