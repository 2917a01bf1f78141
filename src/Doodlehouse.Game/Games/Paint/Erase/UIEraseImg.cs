using System.Globalization;
using Doodlehouse.Game.Games.Paint.Erase;

namespace Doodlehouse.Game.UI.EraseBase;

/// <summary>A picture that turns transparent where the stroke passes.</summary>
/// <remarks>
/// With a title it is a target: one stroke must erase that percentage of its opaque area. With a title colour as well it
/// is a reverse target, of which the stroke must erase less.
/// </remarks>
public partial class UIEraseImg
{
    private const float Percent = 0.01f;

    private AlphaMaskFilter? _filter;
    private PixelWalker? _walker;
    private PixelWalker? _blankWalker;

    /// <summary>The share that was transparent when it was last drawn untouched; null until that is known.</summary>
    private float? _ratio4Blank;

    /// <summary>The pixel size of the drawing that the baseline was measured on.</summary>
    /// <remarks>
    /// The share of clear pixels depends on the drawing's resolution, which follows the window. A baseline from another
    /// size could make a stroke that never came near look like one that erased too much, in every stroke from then on.
    /// </remarks>
    private (int Width, int Height) _sizeBlank;

    /// <summary>The share that the last stroke left transparent; null until that is known.</summary>
    private float? _ratioRuntime;

    private float _ratioTgt = 0.1f;
    private bool _isReverse;

    /// <summary>Until the stroke comes near, the picture keeps the empty mask, which spares it a repaint in every frame.</summary>
    private bool _isReached;

    /// <summary>Whether the level can only be passed by rubbing this picture out.</summary>
    public bool MustBeErased => _lstImg.Contains(this) && !_isReverse;

    public override void Dispose()
    {
        _lstAll.Remove(this);
        _lstImg.Remove(this);
        if (UIEraseMaskLayer.inst is { } layer)
        {
            layer.onTexUpdate -= OnMaskUpdate;
            layer.Swept -= OnSwept;
            layer.SizeChanged -= ValidateSTInfo;
        }

        _filter?.Dispose();
        _filter = null;
        base.Dispose();
    }

    protected override void OnBuilt() => _lstAll.Add(this);

    protected override void OnAfterAdded()
    {
        base.OnAfterAdded();
        if (Authored is { Title: { Length: > 0 } title })
        {
            _ratioTgt = float.Parse(title, CultureInfo.InvariantCulture) * Percent;
            _isReverse = Authored.TitleColor is not null;
            _lstImg.Add(this);
        }

        InitControl();
    }

    protected override void OnSizeChanged(Vector2 before)
    {
        base.OnSizeChanged(before);
        ValidateSTInfo();
    }

    private void InitControl()
    {
        if (UIEraseMaskLayer.inst is not { } layer)
            return;

        layer.onTexUpdate += OnMaskUpdate;
        layer.Swept += OnSwept;
        layer.SizeChanged += ValidateSTInfo;
        UpdateAlphaMask(layer.texRaw);
    }

    private void OnMaskUpdate(Texture mask)
    {
        if (_isReached)
            UpdateAlphaMask(mask);
        if (mask == OrvRougeTex.texEmpty)
            _isReached = false;
    }

    private void OnSwept(Rect area)
    {
        if (_isReached || !area.Overlaps(GlobalBounds))
            return;

        // The window may have changed shape, and the level moved, since the last stroke. Drawn once more untouched, the
        // picture has its baseline measured at the size that this stroke will be measured at.
        Painting?.Refresh();
        _isReached = true;
        ValidateSTInfo();
        UpdateAlphaMask(UIEraseMaskLayer.inst?.texRaw);
    }

    private void UpdateAlphaMask(Texture? mask)
    {
        if (mask is null)
            return;

        if (_filter is null)
        {
            _filter = new AlphaMaskFilter();
            ValidateSTInfo();
            _filter.BlitTarget(this);
            _filter.OnRendered += OnRender;
        }

        _filter.texAlpha = mask;
    }

    /// <summary>Lays the mask layer's area over the picture.</summary>
    private void ValidateSTInfo()
    {
        if (_filter is null || UIEraseMaskLayer.inst is not { } layer)
            return;

        OrvTexSTUtils.CalObjCor2ST(LocalBounds, GlobalToLocal(layer.FetchBound()), out var offset, out var tiling);
        _filter.offset = offset;
        _filter.tiling = tiling;
    }

    private void OnRender(Texture picture)
    {
        var size = (picture.Width, picture.Height);
        if (_isReached || size == _sizeBlank || !_lstImg.Contains(this))
            return;

        // The baseline has a walker of its own, so that an early stroke can be measured beside it.
        _sizeBlank = size;
        _ratio4Blank = null;
        (_blankWalker ??= new PixelWalker(this)).SmartWalk4Ratio(picture, OnInitBlank);
    }

    private void OnInitBlank(float share)
    {
        _ratio4Blank = share;
        CheckingCorrect();
    }

    private void ApplyCheckingCorrect()
    {
        Painting?.Refresh();
        if (Painting?.Texture is { } picture)
            (_walker ??= new PixelWalker(this)).SmartWalk4Ratio(picture, OnRuntimeWalkOver);
    }

    private void OnRuntimeWalkOver(float share)
    {
        _ratioRuntime = share;
        CheckingCorrect();
    }

    /// <summary>Judges the last stroke, once both shares are known.</summary>
    private void CheckingCorrect()
    {
        if (_ratio4Blank is not { } blank || _ratioRuntime is not { } runtime)
            return;

        var erased = (runtime - blank) / (1 - blank);
        var isCorrect = blank < 1 && (_isReverse ? erased < _ratioTgt : erased >= _ratioTgt);
        if (_isReverse && !isCorrect)
            tlMiss.Play();
        OnCheckOver(isCorrect);
    }
}
