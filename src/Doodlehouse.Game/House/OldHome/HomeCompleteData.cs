namespace Doodlehouse.Game.House.OldHome;

/// <summary>All unlocked homes as one record.</summary>
public sealed record HomeCompleteData(List<HomeUnLockInfo> allUnlockHome);
