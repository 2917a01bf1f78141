namespace Doodlehouse.Engine;

/// <summary>Where an emitter's particles are born, around its position.</summary>
public enum EmitterArea
{
    Point,

    /// <summary>Anywhere in an ellipse, on the side towards which they fly.</summary>
    Disc,

    /// <summary>On the rim of an ellipse, on the side towards which they fly.</summary>
    Ring,

    /// <summary>Anywhere in a rectangle.</summary>
    Box,
}
