namespace Doodlehouse.Game.Framework.Core;

/// <summary>The platform as outside services know it.</summary>
public static class Capabilities
{
    public const int Platform = 11;
    public const string Os = "Android";
}
