/*
 * Fixes the exact spelling of package names, capitals included. UIABandleProxy lowers a name to
 * find its bundle file, and registers several of these, with the room names, so that a lower-case
 * bundle name can be turned back into this spelling.
 */
namespace Doodlehouse.Game.Framework.UI;

/// <summary>The names of the packages that code refers to.</summary>
public static class UIPackageName
{
    public const string Preload = "Preload";
    public const string Search = "Search";
    public const string Common = "Common";
    public const string RollBrush = "RollBrush";
    public const string GuessMosaic = "GuessMosaic";
    public const string StencialBuilder = "StencialBuilder";
    public const string Liner = "Liner";
    public const string Grouper = "Grouper";
    public const string RiddleBase = "RiddleBase";
    public const string Combiner = "Combiner";
    public const string ConnectBuilder = "ConnectBuilder";
    public const string EraseBase = "EraseBase";
    /// <summary>
    /// The value has a suffix that the constant's name lacks; its bundle file is therefore
    /// mosaicbase.
    /// </summary>
    public const string Mosaic = "MosaicBase";
    public const string FindDIff = "FindDIff";
    public const string WsrBase = "WsrBase";
    public const string MrsBase = "MrsBase";
    public const string SprBase = "SprBase";
    public const string UndressBase = "UndressBase";
    public const string PixelPaintBase = "PixelPaintBase";
    public const string MitBase = "MitBase";
    public const string EdtSorter = "EdtSorter";
    public const string HOME = "Home";
    public const string Apartment = "Apartment";

    /// <summary>Each room's package, indexed by the kind of room; index 0 is no room.</summary>
    public static readonly string[] ROOM_PACK_NAME =
    [
        "",
        "AptParlor",
        "AptGarden",
        "AptBedroom",
        "AptKitchen",
        "AptBathroom",
    ];
}
