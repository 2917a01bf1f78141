/*
 * Plays the correction that the page of ctrlType selects, towards the value the level holds for
 * page IDX_END. Fix is reached through OnCorrectClick, which switches touch off first, so this
 * probe already counts as fixed when progress is reported.
 */
using Doodlehouse.Game.Games.Search.Mit;

namespace Doodlehouse.Game.UI.MitBase;

/// <summary>A thing in the wrong place, of the wrong size or the wrong way up.</summary>
public partial class UIMitBaseImg
{
    private const float FixSeconds = 0.33f;

    public MitItemType type => (MitItemType)ctrlType.Page;

    protected override void Fix()
    {
        switch (type)
        {
            case MitItemType.XY or MitItemType.XY2HIDE:
                PlayXY(fadeOut: type == MitItemType.XY2HIDE);
                break;
            // DSIZE takes the scale at once; SIZE reaches the same value by a tween.
            case MitItemType.SIZE or MitItemType.DSIZE:
                PlayScale(useAnm: type == MitItemType.SIZE);
                break;
            case MitItemType.ROTATE:
                PlayRotate();
                break;
        }

        // Starts alongside the tweens, without waiting for them. COLOR matches no case above, so
        // this is all it shows.
        tlFixed.Play();
        MitProbeUtils.OnCorrectOnce();
    }

    private void PlayXY(bool fadeOut)
    {
        this.TweenPosition(GearOf(WidgetProperty.Position).OrvHackFetchXY(IDX_END), FixSeconds).Eased(Ease.QuadOut);
        if (fadeOut)
            this.TweenAlpha(0, FixSeconds).Eased(Ease.QuadOut);
    }

    private void PlayScale(bool useAnm)
    {
        var scale = GearOf(WidgetProperty.Scale).OrvHackFetchScale(IDX_END);
        if (useAnm)
            this.TweenScale(scale, FixSeconds).Eased(Ease.BackOut);
        else
            Scale = scale;
    }

    private void PlayRotate() =>
        this.TweenRotation(GearOf(WidgetProperty.Rotation).OrvHackFetchRotate(IDX_END), FixSeconds).Eased(Ease.BackOut);
}
