namespace Doodlehouse.Game.UI.Gallery;

/// <summary>The gallery's page. It logs what is done to it, so that a script can check the real window's input.</summary>
public partial class UIGallery
{
    private const int RowCount = 12;
    private const int MosaicRequest = 1;
    private const float MosaicSquare = 8;

    private int _clicks;

    protected override void OnBuilt()
    {
        lstRows.ItemRenderer = (index, row) => row.Text = $"Row {index + 1}";
        lstRows.Count = RowCount;
        lstRows.ItemClicked += row => Log.Info($"@Gallery {row.Text}");
        ddAnimal.Changed += () => Log.Info($"@Gallery chose {ddAnimal.Text}");
        txtName.Submitted += () => Log.Info($"@Gallery typed {txtName.Text}");
        btnDialog.Clicked += _ => OpenDialog();
        btnParty.Clicked += _ => Party();
        // Reads the count when the animation reaches evtTop, not now. The remainder keeps the page
        // in range: with 3 pages, click 4 gives page 1.
        tlHop.SetHook("evtTop", () => ctrlMood.Page = _clicks % ctrlMood.PageCount);
        PaintAsMosaic(imgMosaic);
    }

    private static void PaintAsMosaic(Widget widget)
    {
        // Works on a clone, so that this widget's size and square width stay out of the loaded
        // material.
        var material = Resources.LoadMaterial("Materials/Mosaicor")!.Clone();
        material.SetVector("_TexSize", widget.Size);
        material.SetFloat("_SquareWidth", MosaicSquare);
        var painting = widget.BeginPainting(MosaicRequest);
        // The texture is looked up at each painting and filtered in place, as both source and
        // target.
        painting.Painted += () => Blitter.Blit(painting.Texture!, painting.Texture!, material);
    }

    /// <summary>
    /// Each call builds a new window, which its own close button disposes.
    /// </summary>
    private static void OpenDialog()
    {
        var content = UIDialog.CreateInstance();
        var dialog = new Window { Content = content, Opaque = true };
        content.btnClose.Clicked += _ => dialog.Dispose();
        dialog.Show();
        dialog.CenterInParent();
    }

    private void Party()
    {
        lblClicks.Text = $"{++_clicks}";
        Log.Info($"@Gallery click {_clicks}");
        gpConfetti.Effect = Resources.LoadEffect("Prefabs/GalleryConfetti")!.Instantiate();
        tlHop.Play();
    }
}
