namespace Doodlehouse.Game.UI.RollBrush;

/// <summary>The sheet that lies on the cloth during a step, with the step's stencil cut out of it.</summary>
public partial class UIPaintMaskCom
{
    /// <summary>The seconds that it takes to slide in or out.</summary>
    public const float SlideSeconds = 1;

    private readonly TintMaskFilter _dye = new() { isReverse = true, isReadBack = false };
    private readonly AlphaMaskFilter _cut = new() { isReadBack = false };
    private Texture? _usedLook;

    /// <summary>The wet paint that dyes the sheet.</summary>
    public Texture? Strokes
    {
        get => _dye.texTint;
        set => _dye.texTint = value;
    }

    /// <summary>The textures stay the caller's.</summary>
    /// <param name="template">The uncut sheet.</param>
    /// <param name="stencil">Opaque where the sheet is open.</param>
    /// <param name="tint">The sheet's colour in HTML notation, if it has one.</param>
    public void UpdateMask(Texture? template, Texture? stencil, string? tint)
    {
        imgMask.Texture = template;
        _dye.texAlpha = _cut.texAlpha = stencil;
        _dye.tintColor = tint is null ? Color.White.WithAlpha(0) : Color.Parse(tint);
        _dye.target ??= this;
        _cut.target ??= this;
    }

    /// <summary>Slides away with its paint on it, and is disposed.</summary>
    public void MoveOut2Destory(Vector2 end)
    {
        // The next step reuses the stencil and the strokes while this sheet is still in view.
        Painting?.Refresh();
        imgMask.Texture = _usedLook = Painting?.Texture?.Copy();
        DisposeFilters();

        Tween.KillAll(this);
        this.TweenPosition(end, SlideSeconds).Then(Dispose);
    }

    public override void Dispose()
    {
        DisposeFilters();
        base.Dispose();
        _usedLook?.Dispose();
    }

    private void DisposeFilters()
    {
        _dye.Dispose();
        _cut.Dispose();
    }
}
