namespace Doodlehouse.Game.UI.Apartment;

/// <summary>The outer walls of a floor.</summary>
public partial class UIAptExterior
{
    public const int GroundFloorStyle = 0,
        OddFloorStyle = 1,
        EvenFloorStyle = 2;

    /// <summary>The style of the room's floor: the ground floor has its own, and the two others alternate.</summary>
    public static int StyleOf(HOUSE_ROOM_TYPE type) =>
        HouseDataUtil.FetchFloorNum(type) switch
        {
            1 => GroundFloorStyle,
            var floor => int.IsOddInteger(floor) ? OddFloorStyle : EvenFloorStyle,
        };

    public void UpdateExterior(HOUSE_ROOM_TYPE type) => ctrlType.Page = StyleOf(type);

    protected override void OnAlphaChanged() => Visible = Alpha > 0;
}
