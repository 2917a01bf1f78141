namespace Doodlehouse.Game.Services.Ads.Native;

/// <summary>Passes the events of the mediation plug-in on to the game.</summary>
public sealed class MediationEventListener : SceneComponent
{
    private ADExternalHandleDef.calleeStr2Void? _calleeAdListener;

    public void AddAdListenter(ADExternalHandleDef.calleeStr2Void listener) => _calleeAdListener += listener;

    /// <summary>The plug-in calls this by name.</summary>
    public void OnMediationEventReceived(string eventText) => _calleeAdListener?.Invoke(eventText);
}
