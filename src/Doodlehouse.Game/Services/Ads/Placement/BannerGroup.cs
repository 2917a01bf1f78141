using Doodlehouse.Game.Services.Ads.Config;
using Doodlehouse.Game.Services.Ads.Units;

namespace Doodlehouse.Game.Services.Ads.Placement;

/// <summary>A waterfall of banners, in which a failed one makes way for the next: only one view can lie in the strip.</summary>
public sealed class BannerGroup(AdGroupRawData record) : ADGroup(record)
{
    protected override void OnUnitFail(ADUnitBase unit)
    {
        if (info.units.Length > 1)
        {
            unit.RebuildRawUnit();
        }

        base.OnUnitFail(unit);
    }
}
