namespace Doodlehouse.Game.Games.Paint.Erase;

/// <summary>Adds up every painting of a widget for as long as a stroke lasts.</summary>
public sealed class EraseTailRender : IDisposable
{
    private const int PaintingId = 4096;
    private const string OtherTexture = "_OtherTex";

    private Widget? _target;
    private Material? _blitMaterial;
    private RenderTexture? _texCached;
    private RenderTexture? _buffer;

    /// <summary>After each painting: the sum so far, or the shared empty texture between strokes.</summary>
    public event OrvRougeDelegate.calleeTex2Void? OnRendered;

    /// <summary>Units painted beyond each edge of the target. Set it before attaching.</summary>
    public int deltaExtend { get; set; }

    /// <summary>Whether a stroke is in progress. The first painting after it ends drops the sum.</summary>
    public bool isTailing { get; set; }

    public Widget? target
    {
        get => _target;
        set => UpdateTarget(value);
    }

    public void BlitTarget(Widget widget) => UpdateTarget(widget);

    public void Dispose()
    {
        CleanRenderTex();
        OnRendered = null;
        UpdateTarget(null);
        _blitMaterial = null;
    }

    private static RenderTexture GetTmpRT(int width, int height) => RenderTexture.Rent(width, height);

    private void UpdateTarget(Widget? widget)
    {
        _target?.Painting?.Painted -= OnRenderImage;
        _target?.EndPainting(PaintingId);
        _target = widget;
        if (widget is null)
            return;

        _blitMaterial ??= AssetManager.Require<Material>(OrvMatFilterPath.TEX_ADD_MAT).Clone();
        widget.BeginPainting(PaintingId, Math.Max(0, deltaExtend), eager: true).Painted += OnRenderImage;
    }

    private void OnRenderImage()
    {
        if (!isTailing || _target?.Painting?.Texture is not { } source)
        {
            OnRendered?.Invoke(OrvRougeTex.texEmpty);
            CleanRenderTex();
            return;
        }

        if (_texCached is null || _buffer is null || _texCached.Size != source.Size)
        {
            CleanRenderTex();
            _buffer = GetTmpRT(source.Width, source.Height);
            _texCached = GetTmpRT(source.Width, source.Height);
            _blitMaterial!.SetTexture(OtherTexture, _buffer);
        }
        else
        {
            Blitter.Blit(_texCached, _buffer);
        }

        Blitter.Blit(source, _texCached, _blitMaterial);
        OnRendered?.Invoke(_texCached);
    }

    private void CleanRenderTex()
    {
        _texCached?.Release();
        _buffer?.Release();
        _texCached = _buffer = null;
    }
}
