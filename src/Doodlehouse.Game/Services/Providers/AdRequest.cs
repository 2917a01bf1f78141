namespace Doodlehouse.Game.Services.Providers;

/// <summary>What a provider is told when it is asked for an advertisement: nothing about the player.</summary>
public sealed record AdRequest;
