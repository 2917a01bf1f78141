namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>
/// Runs a widget's picture through a material after every repaint, in place. Parameters can be written at any time; they
/// reach the material at the next repaint. Several filters on one widget act in the order in which they were attached.
/// </summary>
public class MatBlitFilter : IDisposable
{
    private Material? tmpMat;
    private Painting? _painting;
    private Widget? _target;
    private bool invalidateMat;

    /// <summary>Gets the filtered picture after every repaint. The texture stays the widget's.</summary>
    public event OrvRougeDelegate.calleeTex2Void? OnRendered;

    /// <summary>The filtered widget. Setting it attaches the filter.</summary>
    public Widget? target
    {
        get => _target;
        set
        {
            if (value is null)
                Detach();
            else
                BlitTarget(value);
        }
    }

    /// <summary>The filter's own copy of its material, from the first attach on.</summary>
    public Material? blitMaterial { get; private set; }

    /// <summary>The units painted beyond each edge of the widget, so that a distortion is not cut off. Set it before attaching.</summary>
    public int deltaExtend { get; set; }

    /// <summary>Whether the filter is marked as one to be tuned from <see cref="MatBlitDevCfg"/>.</summary>
    public bool devMode { get; private set; }

    protected int reqPaintingId { get; init; } = MatBlitFilterPaintingId.DisturbId;

    /// <summary>The material that is used when none is given.</summary>
    protected virtual string? MaterialPath => null;

    /// <summary>Whether every change must be filtered in its own frame, seen or not, because something reads the result.</summary>
    protected virtual bool IsEager => false;

    /// <summary>
    /// How far the material moves any pixel, at most, as a share of the picture's width and height; null when it may put
    /// colour anywhere. Known, only the widget's own ink and this far around it are drawn again when it changes.
    /// </summary>
    protected virtual float? Spread => null;

    /// <summary>
    /// The part of the widget's own space outside which the material leaves every pixel clear, whatever it is given,
    /// while each pixel that it makes depends only on the same pixel of the picture; null when it may put colour anywhere.
    /// Known, only that part is painted, and drawn again when it changes.
    /// </summary>
    protected virtual Rect? Confinement => null;

    /// <summary>The part of the widget's own space that the material works on.</summary>
    protected Rect PaintedArea => _painting?.Area ?? default;

    public void BlitTarget(Widget target, Material material)
    {
        Detach();
        (tmpMat, blitMaterial) = (material, null);
        BlitTarget(target);
    }

    /// <exception cref="FileNotFoundException">The built-in resources have no such material.</exception>
    public void BlitTarget(Widget target, string materialPath) =>
        BlitTarget(target, AssetManager.Require<Material>(materialPath));

    /// <summary>Attaches the filter to a widget, leaving the one that it was attached to.</summary>
    public virtual void BlitTarget(Widget target)
    {
        Detach();
        tmpMat ??= AssetManager.Require<Material>(
            MaterialPath ?? throw new InvalidOperationException("The filter has no material.")
        );
        blitMaterial ??= tmpMat.Clone();
        _target = target;
        _painting = target.BeginPainting(reqPaintingId, Math.Max(0, deltaExtend), IsEager);
        _painting.Painted += OnPainted;
        _painting.Watch(blitMaterial);
        target.SizeChanged += InvalidateMat;
        InvalidateMat();
    }

    /// <summary>Has the widget repainted, with the parameters pushed to the material first.</summary>
    public void InvalidateMat()
    {
        invalidateMat = true;
        if (_painting is not null && Spread is { } spread)
            _painting.LimitSpread(reqPaintingId, spread);
        _painting?.Confine(reqPaintingId, Confinement);
        _painting?.Invalidate();
    }

    public void JoinDevMode() => devMode = true;

    /// <summary>Gives the widget its plain look back.</summary>
    public void Dispose()
    {
        DisposeFilter();
        OnRendered = null;
        Detach();
        blitMaterial = null;
    }

    /// <summary>Releases what a subclass holds.</summary>
    protected virtual void DisposeFilter() { }

    /// <summary>Runs the widget's picture through the material, after each repaint.</summary>
    protected virtual void Rework(Painting painting, Material material) => painting.Rework(material);

    /// <summary>Pushes a subclass's parameters to the material.</summary>
    protected virtual void ValidateMatInfo(Material material) { }

    /// <summary>Sets the field behind a parameter.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (Same.Values(field, value))
            return;

        field = value;
        InvalidateMat();
    }

    /// <summary>Gives a texture property its texture and lays that over the picture.</summary>
    protected static void Lay(Material material, string name, Texture? texture, Vector2 tiling, Vector2 offset)
    {
        material.SetTexture(name, texture);
        material.SetTiling(name, tiling);
        material.SetOffset(name, offset);
    }

    private void OnPainted()
    {
        if (_painting is null || blitMaterial is null)
            return;

        if (invalidateMat)
        {
            invalidateMat = false;
            ValidateMatInfo(blitMaterial);
        }

        Rework(_painting, blitMaterial);
        OnRendered?.Invoke(_painting.Texture!);
    }

    private void Detach()
    {
        if (_target is null || _painting is null)
            return;

        _painting.Painted -= OnPainted;
        _painting.Unwatch(blitMaterial!);
        _target.SizeChanged -= InvalidateMat;
        _target.EndPainting(reqPaintingId);
        (_target, _painting) = (null, null);
    }
}
