using Doodlehouse.Game.Services.Ads.Units;

namespace Doodlehouse.Game.Services.Ads.Native;

/// <summary>A native unit. The provider has no such format, so a load never ends and the unit becomes overdue.</summary>
public sealed class GgoNativeView : ADUnitBase, INativeUnit
{
    public INativeWrapper? PopAsWrapper() => null;
}
