using System.Globalization;

namespace Doodlehouse.Game.Services.Sdk.Adapters;

/// <summary>The game's side of the services that only a publisher's build carries.</summary>
public static class PartnerAdapters
{
    private const long FirstUnnamedStage = 1000;

    /// <summary>The name of a level for progression reports, such as "level007"; empty from level 1000 on.</summary>
    public static string ProgressionName(IReadOnlyDictionary<string, object?> parameters)
    {
        var value = parameters.GetValueOrDefault("game_stage");
        var stage = value is long or int or uint ? Convert.ToInt64(value) : -1;
        return stage < FirstUnnamedStage ? "level" + stage.ToString("D3", CultureInfo.InvariantCulture) : "";
    }

    /// <summary>What is inside the last brackets of a creative's id, or all of it if it has none.</summary>
    public static string SubCreativeId(string creativeId)
    {
        var (open, close) = (creativeId.LastIndexOf('('), creativeId.LastIndexOf(')'));
        return open >= 0 && close > open ? creativeId[(open + 1)..close] : creativeId;
    }

    /// <summary>For the publisher's privacy dialog to call when it closes.</summary>
    public static void OnPrivacyPolicyAnswered(bool accepted)
    {
        if (!accepted)
        {
            ThirdEvent.inst.SendEvent(THIRD_EVENT_TYPE.TET_PRIVACY_POLICY_REFUSED);
        }
    }
}
