namespace Doodlehouse.Game.Services.Sdk;

/// <summary>The notification that the player tapped.</summary>
public sealed record UTNotifyData(int Id, IReadOnlyDictionary<string, string>? Data);
