using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>A widget that shows one picture, tinted, flipped or partly revealed.</summary>
public abstract class PictureWidget : Widget
{
    private Sprite? _sprite;
    private Color _color = Color.White;
    private SKColorFilter? _tint;
    private Flip _flip;
    private Reveal _reveal;
    private float _amount = 1;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            var before = _sprite;
            if (!Change(ref _sprite, value))
                return;

            value?.Take();
            before?.GiveBack();

            // Only a texture of its own can be redrawn; a package's pictures never change.
            if (before is { Url: null })
                before.Texture.Changed -= Invalidate;
            if (value is { Url: null })
                value.Texture.Changed += Invalidate;
        }
    }

    /// <summary>The texture it shows. One that is set stays its giver's to dispose, and a pixel counts as a unit.</summary>
    public Texture? Texture
    {
        get => _sprite?.Texture;
        set
        {
            Icon = null;
            Sprite = value is null ? null : new Sprite(value, value.Size);
        }
    }

    public override string? Icon
    {
        get => _sprite?.Url;
        set => Sprite = string.IsNullOrEmpty(value) ? null : Packages.FindSprite(value);
    }

    public override Color Color
    {
        get => _color;
        set
        {
            if (!Change(ref _color, value))
                return;

            _tint?.Dispose();
            _tint = null;
        }
    }

    public Flip Flip
    {
        get => _flip;
        set => Change(ref _flip, value);
    }

    /// <summary>The way in which <see cref="Amount"/> uncovers the picture.</summary>
    public Reveal Reveal
    {
        get => _reveal;
        set => Change(ref _reveal, value);
    }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Amount
    {
        get => _amount;
        set => Change(ref _amount, Math.Clamp(value, 0, 1));
    }

    /// <summary>Where the picture lies in its local space.</summary>
    public virtual Rect PictureBounds => LocalBounds;

    /// <summary>The colour of the picture, untinted, under a point of the stage; clear beside the picture.</summary>
    public Color PixelAt(Vector2 globalPoint)
    {
        var point = GlobalToLocal(globalPoint);
        var bounds = PictureBounds;
        if (_sprite is not { Texture.IsDisposed: false } || !bounds.Contains(point))
            return Color.Clear;

        var mirrored = (point - bounds.Center) * FlipScale + bounds.Center;
        var texture = _sprite.Texture;
        var pixel = (mirrored - bounds.Position) / bounds.Size * texture.Size;
        return texture.GetPixel(
            Math.Clamp((int)pixel.X, 0, texture.Width - 1),
            Math.Clamp((int)pixel.Y, 0, texture.Height - 1)
        );
    }

    public override void Dispose()
    {
        Sprite = null;
        _tint?.Dispose();
        _tint = null;
        base.Dispose();
    }

    // Flipping mirrors the picture within its own bounds. A picture that waits to be decoded is not decoded to be measured.
    private protected override Rect? ContentBounds =>
        Blend != Blend.None && _sprite is { Texture: { IsDisposed: false, AwaitsDecoding: false } } sprite
            ? AsFlipped(InkPart(sprite, PictureBounds))
            : PictureBounds;

    /// <summary>A part of its picture's bounds, flipped as the picture is.</summary>
    private protected Rect AsFlipped(Rect part) =>
        part.Transformed(Matrix3x2.CreateScale(FlipScale, PictureBounds.Center));

    private protected override Rect SolidBounds =>
        _color.A >= 1 && _amount >= 1 && _sprite is not { Texture.IsDisposed: true }
            ? AsFlipped(SolidPart(_sprite, PictureBounds))
            : default;

    private protected override Rect HollowBounds =>
        _sprite is { Texture: { IsDisposed: false, AwaitsDecoding: false } } sprite
            ? AsFlipped(HollowPart(sprite, PictureBounds))
            : default;

    private Vector2 FlipScale => new(_flip.HasFlag(Flip.X) ? -1 : 1, _flip.HasFlag(Flip.Y) ? -1 : 1);

    internal override void Configure(PackageNode node)
    {
        if (_sprite is not null)
            Size = _sprite.Size;
        base.Configure(node);
        Flip = node.Choice<Flip>("flip") ?? Flip;
        Reveal = node.Choice<Reveal>("reveal") ?? Reveal;
        Amount = node.Number("amount") ?? Amount;
    }

    internal override void DrawContent(SKCanvas canvas, float alpha)
    {
        var bounds = PictureBounds;
        var saved = canvas.Save();
        if (_amount < 1)
            _reveal.Clip(canvas, bounds, _amount);
        if (_flip != Flip.None)
            canvas.Scale(FlipScale.X, FlipScale.Y, bounds.Center.X, bounds.Center.Y);

        if (_sprite is null)
            DrawWithoutPicture(canvas, alpha);
        else if (!_sprite.Texture.IsDisposed)
            DrawPicture(canvas, _sprite, bounds, Paints.Picture(alpha * _color.A, Blend, Tint()));
        canvas.RestoreToCount(saved);
    }

    private protected virtual void DrawPicture(SKCanvas canvas, Sprite sprite, Rect bounds, SKPaint paint) =>
        sprite.Draw(canvas, bounds, paint);

    private protected virtual void DrawWithoutPicture(SKCanvas canvas, float alpha) { }

    /// <summary>Where what it draws for a sprite may touch what lies under it.</summary>
    private protected virtual Rect InkPart(Sprite sprite, Rect bounds) => sprite.InkPart(bounds);

    /// <summary>Where what it draws for a sprite leaves what lies under it as it is.</summary>
    private protected virtual Rect HollowPart(Sprite sprite, Rect bounds) => default;

    /// <summary>Where what it draws for a sprite, or for none, is opaque.</summary>
    private protected virtual Rect SolidPart(Sprite? sprite, Rect bounds) => sprite?.SolidPart(bounds) ?? default;

    private SKColorFilter? Tint()
    {
        var opaque = _color.WithAlpha(1);
        return opaque == Color.White
            ? null
            : _tint ??= SKColorFilter.CreateBlendMode(opaque.ToSkia(), SKBlendMode.Modulate);
    }
}
