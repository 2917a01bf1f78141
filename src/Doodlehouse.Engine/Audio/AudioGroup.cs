namespace Doodlehouse.Engine;

/// <summary>A volume and a mute switch that several audio sources share.</summary>
public sealed class AudioGroup(string name)
{
    public string Name => name;
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }
}
