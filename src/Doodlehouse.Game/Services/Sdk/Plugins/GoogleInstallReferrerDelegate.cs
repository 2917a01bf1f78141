namespace Doodlehouse.Game.Services.Sdk.Plugins;

/// <summary>Receives the fields of the store's install referrer.</summary>
public delegate void GoogleInstallReferrerDelegate(IReadOnlyDictionary<string, string> referrer);
