namespace Doodlehouse.Toolkit;

/// <summary>
/// Draws small sample widgets off the stage, once each, in the ways that play turns, fades, shrinks, blends, filters
/// and masks its widgets and its plain shapes, so that the graphics driver has compiled a shader for each way before a
/// screen needs it.
/// </summary>
/// <remarks>
/// Each sample goes through the widgets' own drawing code into a small texture, so it asks the driver for what a real
/// widget drawn that way asks, at the cost of a few hundred pixels. Nothing on the stage is touched. After the samples
/// come the steps that the game has asked for (<see cref="WarmAlso"/>), one at a time.
/// </remarks>
public sealed class WidgetWarmer
{
    private const int SampleSize = 24;
    private const float PictureSize = 16;

    /// <summary>The sides of the sample picture: odd ones on the way down, as most pictures' smaller copies have.</summary>
    private const int InkSide = 102;

    /// <summary>How much a building's walls are reduced, about.</summary>
    private const float WallScale = 0.6f;

    private static readonly Color Translucent = new(1, 1, 1, 0.5f);

    private static readonly Queue<Action> Steps = [];

    private readonly Queue<Func<Texture, Widget>> _cold;
    private Texture? _ink;

    public WidgetWarmer()
    {
        // Turned, shrunk, enlarged and faded pictures each take a shader of their own, and so does each mix of them.
        Func<Texture, Widget>[] pictures =
        [
            .. Placements().SelectMany(place => new[] { Picture(place, 1), Picture(place, 0.5f) }),
            // A painted widget is shown as a picture of the card's own making, which is a kind of its own.
            .. Placements().SelectMany(place => new[] { Picture(place, 1, Paint), Picture(place, 0.5f, Paint) }),
        ];
        _cold = new([
            .. pictures,
            .. Enum.GetValues<Blend>().Select(blend => Picture(_ => { }, 1, picture => picture.Blend = blend)),
            Picture(_ => { }, 1, picture => picture.Grayed = true),
            Picture(_ => { }, 1, picture => picture.Blur = 2),
            Picture(_ => { }, 1, picture => picture.Brightness = 0.3f),
            Shrunk(InkSide, InkSide - 2),
            Shrunk(InkSide - 2, InkSide),
            Masked(reverse: false),
            Masked(reverse: true),
            FadingWall(),
            // A plain shape is drawn in a way of its own for each kind of outline, filled or stroked.
            .. Placements().SelectMany(place => Shapes().Select(shape => Drawn(place, shape))),
            Words(1, 0),
            Words(0.5f, 0),
            Words(1, 10),
            Words(0.5f, 10),
        ]);
    }

    /// <summary>
    /// Has warming run a step of its own once the samples are drawn, a few milliseconds at most: code that a screen runs
    /// for the first time, such as building its skin off the stage, then costs a frame with room to spare instead of the
    /// frame that first needs it. A step must leave the stage as it was.
    /// </summary>
    public static void WarmAlso(Action step) => Steps.Enqueue(step);

    /// <returns>False when no sample or step was left.</returns>
    public bool WarmNext()
    {
        if (!_cold.TryDequeue(out var make))
        {
            _ink?.Dispose();
            _ink = null;
            if (!Steps.TryDequeue(out var step))
                return false;

            step();
            return true;
        }

        var sample = make(_ink ??= Opaque(InkSide, InkSide));
        using var target = new RenderTexture(SampleSize, SampleSize);
        target.Draw(canvas => sample.Draw(canvas, 1));
        var own = (sample as Image)?.Texture;
        sample.Dispose();
        if (own != _ink)
            own?.Dispose();

        // Work whose result nobody reads would never be sent to the driver.
        target.GetPixel(0, 0);
        return true;
    }

    private static IEnumerable<Action<Widget>> Placements() =>
        [
            _ => { },
            widget => widget.Rotation = 10,
            widget => widget.Scale = new Vector2(0.3f),
            widget => widget.Scale = new Vector2(1.3f),
            widget => (widget.Rotation, widget.Scale) = (10, new Vector2(0.6f)),
        ];

    private static Func<Texture, Widget> Picture(Action<Widget> place, float alpha, Action<Image>? style = null) =>
        ink =>
        {
            var picture = new Image
            {
                Texture = ink,
                Size = new Vector2(PictureSize),
                Alpha = alpha,
            };
            place(picture);
            style?.Invoke(picture);
            return picture;
        };

    /// <summary>
    /// A shrunk picture of its own, since the card builds smaller copies with a shader for each mix of odd and even
    /// sides, and the texture goes with the sample.
    /// </summary>
    private static Func<Texture, Widget> Shrunk(int width, int height) =>
        _ => new Image
        {
            Texture = Opaque(width, height),
            Size = new Vector2(PictureSize),
            Scale = new Vector2(0.3f),
        };

    private static Func<Texture, Widget> Masked(bool reverse) =>
        ink =>
        {
            var holder = new Component { Size = new Vector2(PictureSize) };
            holder.Add(new Image { Texture = ink, Size = new Vector2(PictureSize) });
            holder.Mask = holder.Add(new Image { Texture = ink, Size = new Vector2(PictureSize / 2) });
            holder.ReverseMask = reverse;
            return holder;
        };

    /// <summary>
    /// A fading wall with a window cut out of it by a shape, which clips instead of needing a layer: its pictures take a
    /// shader of their own once they fade, and the window's edges lie between pixels, as in a building shown smaller.
    /// The wall is reduced too little for smaller copies, as a building's walls are, which the card draws otherwise.
    /// </summary>
    private static Func<Texture, Widget> FadingWall() =>
        ink =>
        {
            var side = new Vector2(InkSide * WallScale);
            var wall = new Component { Size = side, Alpha = 0.5f };
            wall.Add(new Image { Texture = ink, Size = side });
            var window = new Graph
            {
                Size = new Vector2(PictureSize / 2),
                Position = new Vector2(PictureSize / 4 + 0.5f),
            };
            window.DrawRect(Color.White);
            wall.Mask = wall.Add(window);
            wall.ReverseMask = true;
            return wall;
        };

    private static IEnumerable<Action<Graph>> Shapes() =>
        [
            shape => shape.DrawRect(Translucent),
            shape => shape.DrawRect(Translucent, radius: PictureSize / 4),
            shape => shape.DrawEllipse(Translucent),
            shape =>
            {
                shape.DrawEllipse(Translucent);
                shape.Stroke = Color.White;
            },
        ];

    private static Func<Texture, Widget> Drawn(Action<Widget> place, Action<Graph> draw) =>
        _ =>
        {
            var shape = new Graph { Size = new Vector2(PictureSize, PictureSize / 2) };
            draw(shape);
            place(shape);
            return shape;
        };

    private static Func<Texture, Widget> Words(float alpha, float rotation) =>
        _ => new TextBlock
        {
            Text = "Ag",
            FontSize = PictureSize,
            Alpha = alpha,
            Rotation = rotation,
        };

    private static void Paint(Image picture) => picture.BeginPainting(requester: 0);

    /// <summary>
    /// A picture with ink everywhere, since a clear one is left out of drawing altogether, that lives on the graphics
    /// card as the shipped pictures do: shrinking one of those makes the card build its smaller copies.
    /// </summary>
    private static Texture Opaque(int width, int height)
    {
        using var drawn = new Texture(width, height);
        drawn.SetPixels([.. Enumerable.Repeat(Color.White, drawn.Width * drawn.Height)]);
        return Texture.Open(drawn.EncodePng())
            ?? throw new InvalidOperationException("A sample picture did not decode.");
    }
}
