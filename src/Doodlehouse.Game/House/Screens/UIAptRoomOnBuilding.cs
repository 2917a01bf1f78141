using Doodlehouse.Game.House.Screens;

namespace Doodlehouse.Game.UI.Apartment;

/// <summary>The scaffolding of a floor under construction, with two workers who change what they do now and then.</summary>
public partial class UIAptRoomOnBuilding
{
    private const float ShortestPoseSeconds = 3;
    private const float LongestPoseSeconds = 8;

    /// <summary>Puts a new building site in the place that the floor has for it.</summary>
    public static UIAptRoomOnBuilding ShowBuilding(AptRoomWrapper floor)
    {
        var holder = floor.holderOnBuilding;
        var site = CreateInstance();
        (site.Scale, site.Pivot, site.PivotIsAnchor) = (holder.Scale, holder.Pivot, holder.PivotIsAnchor);
        holder.ReplaceWith(site);
        site.Init(floor.roomType);
        return site;
    }

    private void Init(HOUSE_ROOM_TYPE type)
    {
        ctrlExtror.Page = UIAptExterior.StyleOf(type);
        RandomWorker();
    }

    private void RandomWorker()
    {
        ctrlWorker1.Page = Rng.Shared.Next(ctrlWorker1.PageCount);
        ctrlWorker2.Page = Rng.Shared.Next(ctrlWorker2.PageCount);
        Timers.After(this, Rng.Range(ShortestPoseSeconds, LongestPoseSeconds), RandomWorker);
    }
}
