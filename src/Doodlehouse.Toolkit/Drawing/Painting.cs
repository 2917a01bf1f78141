using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>The off-screen picture of a widget in painting mode.</summary>
/// <remarks>
/// It is painted again when the widget, anything it holds, or a watched material has changed: by the end of that frame
/// when a requester is eager, otherwise when it is next drawn.
/// </remarks>
public sealed class Painting
{
    private static readonly List<Painting> Live = [];

    private readonly Widget _widget;
    private readonly Dictionary<int, (float Margin, bool Eager)> _requests = [];
    private readonly List<Material> _materials = [];
    private long _paintedVersions;
    private float _margin;
    private bool _eager;
    private bool _stale = true;

    internal Painting(Widget widget)
    {
        _widget = widget;
        Live.Add(this);
    }

    /// <summary>Raised after each painting. Listeners may rework <see cref="Texture"/> in place.</summary>
    public event Action? Painted;

    /// <summary>Null until it has been painted. It is replaced when the widget or the window changes size.</summary>
    public RenderTexture? Texture { get; private set; }

    /// <summary>The part of the widget's local space that the texture covers.</summary>
    public Rect Area => new(new Vector2(-_margin), _widget.Size + new Vector2(2 * _margin));

    private (int Width, int Height) PixelSize =>
        (
            Math.Max(1, (int)MathF.Round(Area.Width * Screen.PixelsPerUnit)),
            Math.Max(1, (int)MathF.Round(Area.Height * Screen.PixelsPerUnit))
        );

    private long MaterialVersions
    {
        get
        {
            var sum = 0L;
            foreach (var material in _materials)
                sum += material.Version;
            return sum;
        }
    }

    private bool IsOutdated =>
        MaterialVersions != _paintedVersions || Texture is null || (Texture.Width, Texture.Height) != PixelSize;

    /// <summary>Paints again whenever this material, or one of its textures, changes.</summary>
    public void Watch(Material material)
    {
        _materials.Add(material);
        Invalidate();
    }

    public void Unwatch(Material material)
    {
        _materials.Remove(material);
        Invalidate();
    }

    /// <summary>Paints again although the widget has not changed, because a listener would now do something else.</summary>
    public void Invalidate() => _widget.Invalidate();

    /// <summary>Paints now, if anything has changed since the last time.</summary>
    public void Refresh()
    {
        if (!_stale && !IsOutdated)
            return;

        var (width, height) = PixelSize;
        if (Texture is null || Texture.Width != width || Texture.Height != height)
        {
            Texture?.Dispose();
            Texture = new RenderTexture(width, height);
        }

        var canvas = Texture.BeginDraw();
        var saved = canvas.Save();
        canvas.Clear();
        canvas.Scale(width / Math.Max(1, Area.Width), height / Math.Max(1, Area.Height));
        canvas.Translate(_margin, _margin);
        _widget.DrawContent(canvas, 1);
        canvas.RestoreToCount(saved);
        Texture.EndDraw();

        Painted?.Invoke();
        _stale = false;
        _paintedVersions = MaterialVersions;
    }

    internal static void UpdateAll()
    {
        // One painting can feed the material of another that came before it; the second round catches that.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < Live.Count; i++)
                Live[i].Update();
        }
    }

    internal void MarkStale() => _stale = true;

    internal void Request(int requester, float margin, bool eager)
    {
        _requests[requester] = (margin, eager);
        CombineRequests();
    }

    /// <returns>Whether anybody still wants the painting.</returns>
    internal bool Withdraw(int requester)
    {
        _requests.Remove(requester);
        CombineRequests();
        return _requests.Count > 0;
    }

    internal void Draw(SKCanvas canvas, float alpha)
    {
        Refresh();
        if (Texture is not null)
            canvas.DrawImage(Texture.Image, Area.ToSkia(), Sprite.Smooth, Paints.Picture(alpha));
    }

    internal void Release()
    {
        Live.Remove(this);
        Texture?.Dispose();
        Texture = null;
    }

    private void Update()
    {
        if (!_widget.IsOnStage)
            return;

        if (!_stale && IsOutdated)
            Invalidate();
        if (_eager)
            Refresh();
    }

    private void CombineRequests()
    {
        _margin = _requests.Values.Select(request => request.Margin).DefaultIfEmpty().Max();
        _eager = _requests.Values.Any(request => request.Eager);
        Invalidate();
    }
}
