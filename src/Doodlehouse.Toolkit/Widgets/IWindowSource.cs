namespace Doodlehouse.Toolkit;

/// <summary>Something that must be loaded before a window can be initialised.</summary>
public interface IWindowSource
{
    bool Loaded { get; }

    /// <summary>Loads it and calls back, at once or in a later frame.</summary>
    void Load(Action done);
}
