namespace Doodlehouse.Tests.Faults;

/// <summary>What can become of a shipped file.</summary>
public enum Damage
{
    Missing,
    CutShort,

    /// <summary>Bytes here and there are changed. The first are spared, so that the file still looks like its kind.</summary>
    Garbled,
}
