namespace Doodlehouse.Game.UI.Preload;

/// <summary>Shows a painting as high as the stage, panning over it and zooming out of it by turns.</summary>
public partial class UIImageSlideCom
{
    private const string Folder = "Paintings/";
    private const float BlurSize = 0.08002f;
    private const float PanUnitsPerSecond = 20;
    private const float ShortestPan = 2;
    private const float ZoomFrom = 1.3f;
    private const float ZoomSeconds = 10;

    private Texture? _tex;
    private string? _strName;
    private Tween? _twAnm;

    /// <summary>The size at which every slide shows its painting.</summary>
    public static Vector2 AdaptSize { get; private set; } = new(720, 510);

    /// <summary>Shows a painting, centred and still.</summary>
    public void ShowIdle(string name) => Load(name, then: Centre);

    /// <param name="name">The painting's file.</param>
    /// <param name="fadeType">0 starts with a zoom, anything else with a pan.</param>
    /// <param name="imdtly">Shows it at once, without the fade.</param>
    public void FadeIn(string name, int fadeType, bool imdtly)
    {
        Load(name, then: null);
        if (!imdtly)
            tlFadeIn.Play();
        if (fadeType == 0)
            Zoom();
        else
            Pan();
    }

    public void FadeOut() => tlFadeOut.Play();

    public override void Dispose()
    {
        base.Dispose();
        _tex?.Dispose();
    }

    protected override void OnAddedToStage()
    {
        AdaptSize *= Stage.Root.Height / AdaptSize.Y;
        imgSlide.Blur = BlurSize;
        imgSlide.Size = AdaptSize;
        Centre();
    }

    private void Load(string name, Action? then)
    {
        _strName = name;
        Show(null);
        JigsawAssetUtil.FetchTexFromLocal(Folder + name, texture =>
        {
            if (IsDisposed || _strName != name)
            {
                texture?.Dispose();
                return;
            }

            Show(texture);
            then?.Invoke();
        });
    }

    private void Show(Texture? texture)
    {
        imgSlide.Texture = texture;
        _tex?.Dispose();
        _tex = texture;
    }

    private void Centre() => imgSlide.Position = (Size - AdaptSize) / 2;

    /// <summary>Travels from edge to edge along the axis on which the painting differs most from the slide.</summary>
    private void Pan()
    {
        imgSlide.Scale = Vector2.One;
        Centre();
        var slack = Size - imgSlide.Size;
        var travel = Math.Abs(slack.X) > Math.Abs(slack.Y) ? slack with { Y = 0 } : slack with { X = 0 };
        imgSlide.Position -= travel / 2;
        var seconds = Math.Max(travel.Length() / PanUnitsPerSecond, ShortestPan);
        Animate(imgSlide.TweenPosition(imgSlide.Position + travel, seconds), then: Zoom);
    }

    private void Zoom()
    {
        Centre();
        imgSlide.Scale = new Vector2(ZoomFrom);
        Animate(imgSlide.TweenScale(Vector2.One, ZoomSeconds), then: Pan);
    }

    private void Animate(Tween tween, Action then)
    {
        _twAnm?.Kill();
        _twAnm = tween.Eased(Ease.Linear).Then(then);
    }
}
