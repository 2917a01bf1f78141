using Doodlehouse.Game.Services.Ads.Config;
using Doodlehouse.Game.Services.Ads.Units;

namespace Doodlehouse.Game.Services.Ads;

// Making a parsed configuration ready for deployment.
public static partial class ADUtil
{
    /// <summary>The first partner network refuses a unit that is requested again sooner than this after an error.</summary>
    private const float FirstPartnerRequestCooldown = 35;

    /// <summary>Applies the overrides for this country and the load time-out, and derives each unit's channel and type.</summary>
    public static void FormatAdCfg(AdCfg cfg)
    {
        CountryDiffCvt(cfg);
        if (cfg.unitStandLoadSec > 0)
        {
            unitLoadOvertimeSec = cfg.unitStandLoadSec;
        }

        foreach (var unit in cfg.units)
        {
            unit.FormatInfo();
            if (unit is { adChannel: AD_CHANNEL.PARTNER1, reqcd: 0 })
            {
                unit.reqcd = FirstPartnerRequestCooldown;
            }
        }
    }

    public static void CountryDiffCvt(AdCfg cfg)
    {
        foreach (var scene in cfg.scenes)
        {
            if (scene.countries?.FirstOrDefault(country => country.code == curCountryCode) is { } local)
            {
                (scene.interval, scene.groups, scene.countries) = (local.interval, local.groups, null);
            }
        }
    }

    public static AD_TYPE Name2AD_TYPE(string format) =>
        format.ToLowerInvariant() switch
        {
            "banner" => AD_TYPE.BANNER,
            "interstitial" => AD_TYPE.INTERSTITIAL,
            "reward.video" => AD_TYPE.VIDEO,
            "native" => AD_TYPE.NATIVE,
            "native.interstitial" => AD_TYPE.NATIVE_INTERSTITIAL,
            "native.banner" => AD_TYPE.NATIVE_BANNER,
            _ => AD_TYPE.NONE,
        };

    /// <summary>Any name that is not a partner's stands for the ad provider's own network.</summary>
    public static AD_CHANNEL Name2AD_CHANNEL(string platform) =>
        (AD_CHANNEL)Math.Max(0, ADUnitBase.AD_CHANNEL_NAME.IndexOf(platform.ToLowerInvariant()));

    /// <summary>The unit for a record, or null if this build cannot serve its network or its format.</summary>
    public static ADUnitBase? GenUnit(AdUnitRawData record) =>
        record.adChannel == AD_CHANNEL.GOOGLE ? GgoAdBroker.GenUnit(record) : null;

    public static bool ContainBanner(AdGroupRawData group) =>
        group.units.Any(brief => ADUnitBase.FetchUnit(brief.unit) is { type: AD_TYPE.BANNER or AD_TYPE.NATIVE_BANNER });
}
