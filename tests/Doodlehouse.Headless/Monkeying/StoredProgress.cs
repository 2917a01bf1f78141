using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.House.Model;

namespace Doodlehouse.Headless.Monkeying;

/// <summary>What the preferences say that the player has achieved.</summary>
public static class StoredProgress
{
    public static int Passes => Prefs.GetInt(PrefsDef.MIX_PASS_CNT);
    public static int Coins => Prefs.GetInt(PrefsDef.COIN_CNT);

    /// <summary>Coins that are stored as earned, and that a flight or the next launch will credit.</summary>
    public static int Owed => Prefs.GetInt(PrefsDef.COIN_OWED);
    public static string House => Prefs.GetString(PrefsDef.MY_HOUSE_DATA);
    public static List<FurnitureInst> Furniture => MyHouseData.FetchCache(autoGenerateInst: true)!.lstFurnitures;

    /// <summary>
    /// The coins, those owed, and the prices of the furniture. A purchase or a landing flight leaves it as it is; half of
    /// one does not.
    /// </summary>
    public static int Worth => Coins + Owed + Furniture.Sum(piece => HouseDataUtil.FetchFuriturePrice(piece.id));

    /// <summary>All of it, in a form that can be carried over a restart and compared.</summary>
    public static string Summary => $"{Passes} passes, {Coins} coins, house {House}";
}
