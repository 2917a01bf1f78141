using Doodlehouse.Game.Games.Matching.Connect;

namespace Doodlehouse.Game.UI.Liner;

/// <summary>A picture on the board, which is unselected, the one selected cell, or linked.</summary>
public partial class UILinerItemGrid
{
    private static readonly List<UILinerItemGrid> _live = [];

    private ShippedPicture _picture = null!;
    private TimeTickerDistortionFilter _filter = null!;
    private string? _strPairIcon;
    private int _flgBg;

    /// <summary>The cell that waits for a partner.</summary>
    public static UILinerItemGrid? itemSlted { get; private set; }

    /// <summary>Every live cell, in the order of creation.</summary>
    public static IReadOnlyList<UILinerItemGrid> lstItems => _live;

    /// <summary>The file name of its picture.</summary>
    public string? icon
    {
        get => _picture.Name;
        set => _picture.Name = value;
    }

    /// <summary>Whether it is in the left column.</summary>
    public bool isASide
    {
        get => ctrlSide.PageName == "left";
        set => ctrlSide.PageName = value ? "left" : "right";
    }

    /// <summary>Whether it shows its border: while it is the selected cell or has a line.</summary>
    public bool selected
    {
        get;
        set
        {
            field = value;
            UpdateSltState();
        }
    }

    public UILineCom? line { get; set; }

    /// <summary>Where on the stage its line attaches.</summary>
    public Vector2 posConnect => gpPos.GlobalPosition;

    /// <summary>The cell that it ought to be linked to; null in an unused row.</summary>
    public UILinerItemGrid? partner => _live.Find(isCrtPaired);

    /// <summary>Makes a cell, or none, the selected one.</summary>
    public static void Select(UILinerItemGrid? cell)
    {
        itemSlted?.selected = false;
        itemSlted = cell;
        cell?.selected = true;
    }

    /// <summary>The hint: links the selected cell, or else the first free one, to its partner.</summary>
    public static void AutoLineOnePair()
    {
        if (itemSlted is not null)
        {
            itemSlted.partner?.TryConnect2();
        }
        else if (_live.Find(cell => cell.line is null && cell.partner is not null) is { } free)
        {
            Select(free.partner);
            free.TryConnect2();
        }
    }

    public void UpdateItemInfo(LinerPair pair, bool isASide)
    {
        this.isASide = isASide;
        (icon, _strPairIcon) = isASide ? (pair.itemA, pair.itemB) : (pair.itemB, pair.itemA);
        UpdateStyleInfo();
        UpdateSltState();
    }

    /// <summary>Takes the colours and the background flag of the current level.</summary>
    public void UpdateStyleInfo()
    {
        if (LinerCfg.curInfo is not { } info)
            return;

        imgBg.Color = info.colBg;
        imgBorder.Color = info.colBorder;
        _flgBg = info.flagBg;
        imgBg.Visible = _flgBg == LinerInfo.BgAlways;
    }

    public void UpdateSltState()
    {
        imgBorder.Visible = selected;
        if (_flgBg == LinerInfo.BgWhenSelected)
            imgBg.Visible = selected;
    }

    /// <summary>A finger came down on it.</summary>
    public void OnGridClicked(TouchEvent context)
    {
        // Away from a board, as in the editor, there is nothing to link.
        if (UILinersLayer.inst is not { } layer)
            return;

        context.StopPropagation();
        line?.Disconnect();
        var before = itemSlted;
        if (before is not null && !isSameSide(before))
        {
            TryConnect2();
            return;
        }

        UiSounds.Play("pick");
        Select(before == this ? null : this);
        if (before is null)
            layer.ApplyDragLine(this);
    }

    /// <summary>A finger reached it, perhaps with a line from another cell.</summary>
    public void OnTouchRollOver(TouchEvent context)
    {
        if (UILinersLayer.inst is { HasDraggingLine: true })
            TryConnect2();
    }

    /// <summary>Links it to the selected cell, if there is one on the other side.</summary>
    public void TryConnect2()
    {
        if (itemSlted is null || UILinersLayer.inst is not { } layer || !layer.Try2Connect(this, itemSlted))
            return;

        itemSlted = null;
        layer.ClearDragLine();
    }

    public bool isCrtPaired(UILinerItemGrid other) => _strPairIcon is not null && other.icon == _strPairIcon;

    public bool isSameSide(UILinerItemGrid other) => isASide == other.isASide;

    public void ShowVerdict(bool right) => (right ? tlRight : tlWrong).Play();

    public override void Dispose()
    {
        _live.Remove(this);
        if (itemSlted == this)
            itemSlted = null;
        _filter.Dispose();
        base.Dispose();
        _picture.Dispose();
    }

    protected override void OnBuilt()
    {
        _picture = new ShippedPicture(imgItem, LinerInfoSet.Folder, LevelTrouble.Report);
        _filter = new TimeTickerDistortionFilter
        {
            deltaExtend = 10,
            strength = 0.03f,
            DistorRatio = 2,
        };
        _filter.BlitTarget(imgItem);
        TouchBegan += OnGridClicked;
        imgItem.RolledOver += OnTouchRollOver;

        // A line let go on the dot, just short of the picture, was meant for this cell too.
        TouchEnded += OnTouchRollOver;
        UpdateSltState();
        _live.Add(this);
    }
}
