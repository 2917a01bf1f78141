/*
 * Edits a level in which pictures in a left column pair with those in a right one. A click on a
 * cell makes it the target, and a click in the picture list then fills it. Colours go from the
 * picker into _info and from there to the widgets, while pictures and the border flag stay in the
 * widgets until GenCurJson collects them. The generate button copies the record only when the six
 * cells hold six different pictures.
 */
using System.Text.Json;
using Doodlehouse.Game.DevTools.ColorPicker;
using Doodlehouse.Game.Games.Matching.Connect;
using Doodlehouse.Game.UI.ConnectBuilder;
using Doodlehouse.Game.UI.Liner;

namespace Doodlehouse.Game.DevTools.LinerEditor;

/// <summary>Lays out a connect-pairs level of three pairs, and copies its record for the level file.</summary>
public sealed class EdtLinderBuilderWindow : WindowExtend
{
    private const int Rows = 3;

    /// <summary>How far the middle of each column lies from its edge of the play area, as a share of the width.</summary>
    private const float ColumnInset = 0.22f;

    private readonly LinerInfo _info = new();

    /// <summary>The left column from the top, then the right one.</summary>
    private readonly List<UILinerItemGrid> _lstGrids = [];

    private UIEdtLinerFrame _uiPanel = null!;
    private UILinerItemGrid? _lastGridClicked;

    public EdtLinderBuilderWindow()
    {
        useModal = true;
        modalAlpha = 0;
        fitType = FitScreen.FullScreen;
        AddUISource(new WindowResource(UIPackageName.Liner));
    }

    public static EdtLinderBuilderWindow? inst => Newest.Of<EdtLinderBuilderWindow>();

    /// <summary>The record as it stands, in the form of the level file.</summary>
    public string GenCurJson()
    {
        _info.flagBg = _uiPanel.comBorderFlag.SelectedIndex;
        // Pairs each left cell with the right one in its row: 0 with 3, 1 with 4, 2 with 5. Zip
        // stops when the right column runs out, and a cell without a picture is written as an
        // empty string.
        _info.pairs = [.. _lstGrids.Zip(_lstGrids.Skip(Rows), (a, b) => new LinerPair(a.icon ?? "", b.icon ?? ""))];
        return JsonSerializer.Serialize(_info, LevelFile.Format);
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = (UIEdtLinerFrame)contentPane;
        // The cells must exist before ShowColors paints them and InitControl attaches their
        // clicks.
        AddCells();
        OfferPictures();
        ShowColors();
        InitControl();
    }

    private void InitControl()
    {
        foreach (var cell in _lstGrids)
            cell.Clicked += OnItemClick;
        _uiPanel.lstPictures.ItemClicked += OnPictureClick;
        _uiPanel.btnGridColor.Clicked += OnGridColorClick;
        _uiPanel.btnBorderColor.Clicked += OnBorderColorClick;
        _uiPanel.btnGen.Clicked += OnGenJsonClick;
    }

    private void AddCells()
    {
        var area = _uiPanel.comPlay;
        for (var i = 0; i < 2 * Rows; i++)
        {
            var cell = area.Add(UILinerItemGrid.CreateInstance());
            cell.isASide = i < Rows;
            // A share of the play area. Cell 4 is on the right in row 1, so its middle is at x
            // 0.78 and y 1.5 / 3 = 0.5; the next line steps back by half the cell to get its
            // corner.
            var middle = new Vector2(cell.isASide ? ColumnInset : 1 - ColumnInset, (i % Rows + 0.5f) / Rows);
            cell.TopLeft = middle * area.Size - cell.Size / 2;

            // Only a selected cell shows its border.
            cell.selected = true;
            _lstGrids.Add(cell);
        }
    }

    private void OfferPictures()
    {
        var folder = Path.Join(Folders.Shipped, LinerInfoSet.Folder);
        // Sorted, because the file system promises no order.
        foreach (var path in Directory.EnumerateFiles(folder, "*.png", SearchOption.AllDirectories).Order())
        {
            var choice = (UIPictureChoice)_uiPanel.lstPictures.AddItem();
            // The name is relative to the folder and uses forward slashes on every platform. It is
            // also what ends up in the record.
            choice.Picture.Name = Path.GetRelativePath(folder, path).Replace('\\', '/');
        }
    }

    private void OnItemClick(TouchEvent context)
    {
        _lastGridClicked = (UILinerItemGrid)context.Sender;
        _uiPanel.imgPointer.Visible = true;
        _uiPanel.imgPointer.Rotation = _lastGridClicked.isASide ? -90 : 90;
        // Takes the height of the clicked cell but stays midway across the play area, between the
        // columns.
        _uiPanel.imgPointer.GlobalPosition = _lastGridClicked.GlobalCenter with { X = _uiPanel.comPlay.GlobalCenter.X };
    }

    /// <summary>
    /// Does nothing until a cell has been clicked.
    /// </summary>
    private void OnPictureClick(Widget choice) => _lastGridClicked?.icon = ((UIPictureChoice)choice).Picture.Name;

    private void OnGridColorClick(TouchEvent context) => OrvEdtColorPicker.inst?.Subscribe(OnGCPicked, _info.colBg);

    private void OnBorderColorClick(TouchEvent context) =>
        OrvEdtColorPicker.inst?.Subscribe(OnBcPicked, _info.colBorder);

    /// <summary>
    /// The colour goes into _info first, because ShowColors repaints everything from there.
    /// </summary>
    private void OnGCPicked()
    {
        _info.colBg = OrvEdtColorPicker.inst!.color;
        ShowColors();
    }

    private void OnBcPicked()
    {
        _info.colBorder = OrvEdtColorPicker.inst!.color;
        ShowColors();
    }

    private void ShowColors()
    {
        // The picker keeps its subscriber after the window has closed.
        if (IsDisposed)
            return;

        _uiPanel.gpGridColor.Color = _info.colBg;
        _uiPanel.gpBorderColor.Color = _info.colBorder;
        foreach (var cell in _lstGrids)
        {
            cell.imgBg.Color = _info.colBg;
            cell.imgBorder.Color = _info.colBorder;
        }
    }

    private void OnGenJsonClick(TouchEvent context)
    {
        // Empty cells drop out and repeated pictures count once, so either brings the number below
        // six. One empty cell and one repeat leave 4.
        if (_lstGrids.Select(cell => cell.icon).OfType<string>().Distinct().Count() < _lstGrids.Count)
        {
            _uiPanel.lblStatus.Text = "Not copied: each cell needs its own picture.";
            return;
        }

        Device.Clipboard = GenCurJson();
        // An alpha of 0 in the border colour only changes the message; the record has been copied
        // either way.
        _uiPanel.lblStatus.Text = _info.colBorder.A > 0 ? "Copied." : "Copied, but the lines have no colour yet.";
    }
}
