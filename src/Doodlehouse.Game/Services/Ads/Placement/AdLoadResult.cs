namespace Doodlehouse.Game.Services.Ads.Placement;

/// <summary>What came of asking a group or a scene to load.</summary>
public static class AdLoadResult
{
    /// <summary>A unit was requested.</summary>
    public const string Add = "add";

    /// <summary>Every unit is overdue or resting after an error.</summary>
    public const string Cooldown = "cd";

    /// <summary>A unit is loaded, loading or showing already.</summary>
    public const string Exist = "exist";

    public const string NoGroup = "no_group";
}
