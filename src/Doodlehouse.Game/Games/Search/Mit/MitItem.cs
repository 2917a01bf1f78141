using Doodlehouse.Game.UI.MitBase;

namespace Doodlehouse.Game.Games.Search.Mit;

/// <summary>A drawing in a level, listed with <see cref="MitProbeUtils"/> while it lives.</summary>
public abstract class MitItem : Label, IMitItem
{
    /// <summary>Seconds between one turn to bounce and the next.</summary>
    public const float ITV_BOUNCE = 0.1f;

    [PackageChild]
    public Transition tlBounce = null!;

    /// <summary>Its turn to bounce, authored as its font size.</summary>
    public int order4Bounce => GLabelCustomPropertyUtils.FetchFontSize(this);

    public void PlayBounce() => (UIMitAnmTmpProbe.ApplyTransition(Name) ?? tlBounce).Play(1, order4Bounce * ITV_BOUNCE);

    public override void Dispose()
    {
        MitProbeUtils.Remove(this);
        base.Dispose();
    }

    protected override void OnAfterAdded() => MitProbeUtils.Add(this);
}
