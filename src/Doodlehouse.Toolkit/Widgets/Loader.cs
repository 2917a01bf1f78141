/*
 * Shows either a sprite, held by the base class, or a child widget, held in Content. Setting Icon
 * releases the old child, then asks Packages whether the address names a widget to build here or a
 * picture for the base class to find. PictureBounds works out the fitted place from the natural
 * size; Arrange turns it into the child's position and scale, again whenever size, fit or
 * alignment changes. A sprite needs no such step, because drawing reads PictureBounds afresh.
 */
using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>Shows a picture, clip or component given by address, or a texture, fitted into the widget's size.</summary>
public class Loader : PictureWidget
{
    private string? _url;
    private Fit _fit = Fit.Scale;
    private Align _align = Align.Center;
    private VAlign _vAlign = VAlign.Middle;

    /// <summary>The clip or component it shows; null while it shows a picture or nothing.</summary>
    public Widget? Content { get; private set; }

    public override string? Icon
    {
        get => _url;
        set
        {
            value = value == "" ? null : value;
            // Setting null over null still goes on while there is a sprite: one set through
            // Texture has no address here, and this is how it is cleared.
            if (_url == value && (value is not null || Sprite is null))
                return;

            _url = value;
            ReleaseContent();
            var isWidget = value is not null && Packages.IsWidget(value);
            // For a widget the base gets null, which drops any sprite; DrawContent reaches the
            // child only when there is none.
            base.Icon = isWidget ? null : value;
            if (isWidget)
            {
                Content = Packages.Create<Widget>(value!);
                Content.AttachTo(this);
                Arrange();
            }
        }
    }

    public Fit Fit
    {
        get => _fit;
        set => Rearrange(ref _fit, value);
    }

    public Align Align
    {
        get => _align;
        set => Rearrange(ref _align, value);
    }

    public VAlign VAlign
    {
        get => _vAlign;
        set => Rearrange(ref _vAlign, value);
    }

    public override Rect PictureBounds => _fit.Place(Content?.Size ?? Sprite?.Size ?? Size, Size, _align, _vAlign);

    private protected override Rect? ContentBounds =>
        Content is null ? PictureBounds
        : Flip == Flip.None ? Content.DrawnBounds
        : null;

    public override void Dispose()
    {
        ReleaseContent();
        base.Dispose();
    }

    protected override void OnSizeChanged(Vector2 before) => Arrange();

    internal override void Configure(PackageNode node)
    {
        Icon = node.Text("icon");
        // Taken before the base configures, just as PictureWidget does with the size of a sprite.
        Size = Content?.Size ?? Size;
        base.Configure(node);
        Fit = node.Choice<Fit>("fit") ?? Fit;
        Align = node.Choice<Align>("align") ?? Align;
        VAlign = node.Choice<VAlign>("valign") ?? VAlign;
    }

    private protected override void DrawWithoutPicture(SKCanvas canvas, float alpha) => Content?.Draw(canvas, alpha);

    private protected override bool TryEnlistParts(DisplayList list, Pose pose)
    {
        // DrawContent applies the sprite, flip and partial reveal, so the child is enlisted on its
        // own only without them.
        if (Sprite is not null || Flip != Flip.None || Amount < 1)
            return false;

        Content?.Enlist(list, pose);
        return true;
    }

    // A button that it shows gets the touch first, which then bubbles up to the loader.
    private protected override Widget? HitLocal(Vector2 point) =>
        base.HitLocal(point) is { } self ? Content?.HitTest(point) ?? self : null;

    private protected override void PassOnStageChange() => Content?.SetOnStage(IsOnStage);

    private void Rearrange<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            Arrange();
    }

    private void Arrange()
    {
        // A side of zero would leave the scale below dividing by zero.
        if (Content is not { Width: > 0, Height: > 0 })
            return;

        var bounds = PictureBounds;
        Content.Pivot = Vector2.Zero;
        Content.Position = bounds.Position;
        // A child 50 wide in bounds 100 wide gets scale 2. Its Size stays as it was, so
        // PictureBounds keeps measuring from the natural size.
        Content.Scale = bounds.Size / Content.Size;
    }

    private void ReleaseContent()
    {
        Content?.AttachTo(null);
        Content?.Dispose();
        Content = null;
    }
}
