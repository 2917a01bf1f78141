namespace Doodlehouse.Game.Services.Ads.Units;

/// <summary>Where an ad unit is on its way from request to close.</summary>
public enum AD_UNIT_STATE
{
    INIT,

    /// <summary>Waiting for a load slot, or loading.</summary>
    LOADING,
    LOADED,
    ERROR,
    SHOWUP,
    IMPRESSION,
    CLOSED,
}
