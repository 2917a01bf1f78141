namespace Doodlehouse.Game.Services.Sdk;

/// <summary>Posts an action to the main thread, from any thread.</summary>
public delegate void ThirdEventMainThread(Action action);
