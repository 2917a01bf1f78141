namespace Doodlehouse.Game.Framework.Imaging;

/// <summary>A filter that keeps each result and feeds it into the next repaint, as "_OtherTex".</summary>
public abstract class FeedbackFilter : MatBlitFilter
{
    protected FeedbackFilter() => OnRendered += OnRender4Cached;

    /// <summary>The last result; null until there is one.</summary>
    public RenderTexture? texCached { get; private set; }

    /// <summary>The widget's own texture, as last filtered.</summary>
    public Texture? texRaw { get; private set; }

    protected override bool IsEager => true;

    public override void BlitTarget(Widget target)
    {
        EraseAll();
        base.BlitTarget(target);
    }

    /// <summary>Forgets the last result, so that the next repaint starts from nothing.</summary>
    public void EraseAll()
    {
        Keep(null);
        InvalidateMat();
    }

    protected override void DisposeFilter() => EraseAll();

    private void OnRender4Cached(Texture tex)
    {
        if (texCached?.Size != tex.Size)
            Keep(RenderTexture.Rent(tex.Width, tex.Height));

        Blitter.Blit(tex, texCached!);
        texRaw = tex;
    }

    private void Keep(RenderTexture? cache)
    {
        blitMaterial?.SetTexture("_OtherTex", cache);
        texCached?.Release();
        texCached = cache;
    }
}
