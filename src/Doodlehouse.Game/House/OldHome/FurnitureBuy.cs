namespace Doodlehouse.Game.House.OldHome;

/// <summary>A piece that has been bought for a numbered home.</summary>
public sealed class FurnitureBuy
{
    public FurnitureType type { get; init; }

    /// <summary>1 once a video has unlocked it.</summary>
    public int onAd { get; set; }

    /// <summary>Which of its pictures it shows.</summary>
    public int imageType { get; set; }
}
