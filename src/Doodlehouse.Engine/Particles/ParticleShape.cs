namespace Doodlehouse.Engine;

/// <summary>What a particle without a drawing looks like.</summary>
public enum ParticleShape
{
    Circle,
    Square,
    Strip,
    Triangle,
    Star,
    Sparkle,
    Heart,
    Ring,
    Puff,
}
