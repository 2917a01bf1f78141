namespace Doodlehouse.Game.UI.RollBrush;

/// <summary>The wet paint behind the roller. It shows through the stencil, and as a texture it dyes the sheet around it.</summary>
public partial class UIBrushStrokesLayer
{
    private const int PaintingId = 1026;

    private static readonly Flip[] Flips = [Flip.None, Flip.X, Flip.Y];

    /// <summary>Raised when <see cref="texStrokes"/> has become another texture.</summary>
    public event Action? OnStrokesUpdate;

    public static UIBrushStrokesLayer? inst => Newest.Of<UIBrushStrokesLayer>();

    /// <summary>The layer's picture while it is in painting mode.</summary>
    public Texture? texStrokes { get; private set; }

    public void Reset(string html) => Reset(Color.Parse(html));

    public void Reset(Color color)
    {
        imgPaint.Flip = Flips[Rng.Range(0, Flips.Length)];
        imgPaint.Color = color;
        Visible = false;
    }

    public void Brushing()
    {
        JoinPainting();
        UpdateBrushRatio(0);
        Visible = true;
    }

    /// <summary>Shows the paint down to a share of the height.</summary>
    public void UpdateBrushRatio(float ratio) => imgPaint.Amount = ratio;

    public void BrushEnd()
    {
        QuitPainting();
        Visible = false;
    }

    protected override void OnBuilt()
    {
        Visible = false;
        JoinPainting();
    }

    private void JoinPainting()
    {
        var painting = BeginPainting(PaintingId, eager: true);
        painting.Painted -= OnPainted;
        painting.Painted += OnPainted;
    }

    private void QuitPainting()
    {
        Painting?.Painted -= OnPainted;
        EndPainting(PaintingId);
        texStrokes = null;
    }

    private void OnPainted()
    {
        if (Painting?.Texture == texStrokes)
            return;

        texStrokes = Painting?.Texture;
        OnStrokesUpdate?.Invoke();
    }
}
