namespace Doodlehouse.Game.Services.Providers;

/// <summary>A provider was used before it had started.</summary>
public sealed class ProviderNotReadyException(string message) : InvalidOperationException(message);
