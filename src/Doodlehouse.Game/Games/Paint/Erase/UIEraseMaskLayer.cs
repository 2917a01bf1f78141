using Doodlehouse.Game.Games.Paint.Erase;

namespace Doodlehouse.Game.UI.EraseBase;

/// <summary>
/// Draws the newest piece of a stroke: two footprints and the band between them. The pieces add up to the mask through
/// which the erase images are shown.
/// </summary>
public partial class UIEraseMaskLayer
{
    /// <summary>A verdict takes a tick or two. Without this wait, a winning stroke would flash the picture back.</summary>
    private const float VerdictSeconds = 4 * PixelWalker.ITV_WALK;

    private EraseTailRender? _renderTail;
    private Texture? _tex4Optimize;

    /// <summary>Raised when another texture becomes the mask. During a stroke the same one is refilled in place.</summary>
    public event DelegateDef.calleeTexVoid? onTexUpdate;

    /// <summary>Raised for each sample, with the part of the stage that encloses the new piece of the stroke.</summary>
    public event Action<Rect>? Swept;

    public static UIEraseMaskLayer? inst => Newest.Of<UIEraseMaskLayer>();

    /// <summary>The mask: opaque where the stroke has been. Null once the layer is disposed.</summary>
    public Texture? texRaw => _tex4Optimize;

    /// <summary>The part of the stage that the mask covers.</summary>
    public Rect FetchBound() => GlobalBounds;

    /// <summary>Extends the stroke, or starts one, to where the eraser's footprint is now.</summary>
    public void SyncErase(Image footprint)
    {
        if (_renderTail is null)
            return;

        // Several samples can arrive in one frame, and each replaces the band of the one before.
        Flush();
        _renderTail.isTailing = true;
        SyncCur2Last();
        var local = GlobalToLocal(footprint.GlobalBounds);
        imgErase.Size = local.Size;
        imgErase.TopLeft = local.Position;
        if (!imgErase.Visible)
        {
            imgErase.Visible = imgLast.Visible = true;
            SyncCur2Last();
        }

        FillDetla();
        Swept?.Invoke(imgErase.GlobalBounds.Union(imgLast.GlobalBounds));
    }

    /// <summary>Brings the mask up to date now, and not at the end of the frame.</summary>
    public void Flush() => Painting?.Refresh();

    /// <summary>Ends the stroke: the images are whole again.</summary>
    public void Clean()
    {
        Timers.Cancel(Clean);
        if (_renderTail is not { isTailing: true })
            return;

        _renderTail.isTailing = false;
        gpFillBlank.ClearShape();
        imgErase.Visible = imgLast.Visible = false;
        Flush();
    }

    public void CleanAfterVerdict() => Timers.After(this, VerdictSeconds, Clean);

    public override void Dispose()
    {
        RemoveFilter();
        base.Dispose();
    }

    protected override void OnBuilt() => _tex4Optimize = OrvRougeTex.texEmpty;

    protected override void OnAfterAdded() => AddFilter();

    private void AddFilter()
    {
        _renderTail = new EraseTailRender();
        _renderTail.BlitTarget(this);
        _renderTail.OnRendered += OnMaskUpdate;
    }

    private void RemoveFilter()
    {
        _tex4Optimize = null;
        _renderTail?.Dispose();
        _renderTail = null;
    }

    private void OnMaskUpdate(Texture mask)
    {
        if (mask == _tex4Optimize)
            return;

        _tex4Optimize = mask;
        onTexUpdate?.Invoke(mask);
    }

    private void SyncCur2Last()
    {
        imgLast.Size = imgErase.Size;
        imgLast.TopLeft = imgErase.TopLeft;
    }

    private void FillDetla()
    {
        var movement = imgErase.posMidGlobal - imgLast.posMidGlobal;
        imgErase.CalculateEdgePos(movement);
        imgLast.CalculateEdgePos(movement);
        Vector2[] arrTB = [imgErase.posEdgeA, imgErase.posEdgeB, imgLast.posEdgeB, imgLast.posEdgeA];
        gpFillBlank.DrawPolygon(Color.White, Array.ConvertAll(arrTB, gpFillBlank.GlobalToLocal));
    }
}
