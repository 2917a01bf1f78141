/*
 * Lays a ripple filter over the bubble once it is built; the bubble owns that filter and disposes
 * it before itself.
 */
namespace Doodlehouse.Game.UI.RollBrush;

/// <summary>A wish that ripples like a daydream.</summary>
public partial class UIWishBubble
{
    private readonly DisturbFilter _ripple = new() { strength = 0.016f, timeFactor = 0.1f };

    public override void Dispose()
    {
        _ripple.Dispose();
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        _ripple.BlitTarget(this);
        _ripple.JoinDevMode();
    }
}
