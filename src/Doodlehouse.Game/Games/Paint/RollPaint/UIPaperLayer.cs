using Doodlehouse.Game.Games.Paint.RollPaint;

namespace Doodlehouse.Game.UI.RollBrush;

/// <summary>The paint so far, with the weave of the cloth showing through.</summary>
public partial class UIPaperLayer
{
    private const string Weave = $"ui://{UIPackageName.RollBrush}/roll-paint/weave";

    private readonly FabricPrintFilter _fabric = new() { tiling = new Vector2(0.4f) };

    public static UIPaperLayer? inst => Newest.Of<UIPaperLayer>();

    /// <summary>Takes the paint of the step in progress.</summary>
    public void Overprint() => imgPainted.Texture = RollPaintWorker.inst.BrushCur2Paper();

    public override void Dispose()
    {
        _fabric.Dispose();
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        _fabric.texFabric = Packages.FindSprite(Weave)?.Texture;
        _fabric.BlitTarget(this);
    }
}
