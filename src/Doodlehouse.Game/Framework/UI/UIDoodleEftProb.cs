namespace Doodlehouse.Game.UI.Common;

/// <summary>
/// An invisible marker that gives its parent, or the sibling named by its data, the hand-drawn wobble. Its own attributes
/// are the parameters: a font size is the margin, an alpha below 1 the strength, a rotation above 0 the size of the waves.
/// </summary>
public partial class UIDoodleEftProb
{
    private const int SiblingPage = 1;
    private const int DefaultMargin = 10;
    private const float DefaultStrength = 0.018f;
    private const float NoiseToTargetSize = 2.5f;

    /// <summary>The filter that it has applied, or null.</summary>
    public TimeTickerDistortionFilter? filterDoodle { get; private set; }

    /// <summary>A wave size in proportion to the widget, so that large and small ones wobble alike.</summary>
    public static float SmartDoodleRatio(Widget target) =>
        Math.Max(target.Width, target.Height) * NoiseToTargetSize / OrvTexSTUtils.SIZE_ORV_TEX.X;

    /// <summary>Hides the marker and starts the wobble, once. One that a package places does this by itself.</summary>
    public void Apply()
    {
        Visible = Touchable = false;
        var target =
            ctrlState.Page != SiblingPage ? Parent
            : string.IsNullOrEmpty(Data) ? null
            : Parent?.Find(Data);
        if (target is null || filterDoodle is not null)
            return;

        filterDoodle = new TimeTickerDistortionFilter
        {
            deltaExtend = GLabelCustomPropertyUtils.FetchFontSize(this) is not 0 and var margin
                ? margin
                : DefaultMargin,
            strength = Alpha < 1 ? Alpha : DefaultStrength,
            DistorRatio = Rotation > 0 ? Rotation : SmartDoodleRatio(target),
        };
        filterDoodle.BlitTarget(target);
    }

    public void RemoveDoodleEffect()
    {
        filterDoodle?.Dispose();
        filterDoodle = null;
    }

    public override void Dispose()
    {
        RemoveDoodleEffect();
        base.Dispose();
    }

    protected override void OnAfterAdded() => Apply();
}
