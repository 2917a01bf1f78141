namespace Doodlehouse.Game.Framework.Sound;

/// <summary>The events of <see cref="SoundTool"/>.</summary>
public enum SoundEvent
{
    /// <summary>The music's or the effects' mute flag was set.</summary>
    MUTE_UPDATE,
}
