using Doodlehouse.Game.Games.Paint.PixelPaint;

namespace Doodlehouse.Game.UI.PixelPaintBase;

/// <summary>The grid of a pixel picture. Ranges count its paintable cells only, row by row, and exclude their end.</summary>
public partial class UIPixelMatrixCom
{
    /// <summary>How closely the way between two reports of a finger is searched for cells.</summary>
    private const float StrokeStep = 4;

    private readonly List<UIPixelCellCom> _lstPaintablePixel = [];
    private PixelPaintInfo _curInfo = new();
    private Vector2 _posLast;

    public IReadOnlyList<UIPixelCellCom> lstPaintablePixel => _lstPaintablePixel;
    public int cntPaintable => _lstPaintablePixel.Count;

    /// <param name="tinted">Whether it shows the finished picture rather than blank cells.</param>
    public void InitMatrix(PixelPaintInfo info, bool tinted)
    {
        _curInfo = info;
        _lstPaintablePixel.Clear();
        DisposeChildren();
        Size = new Vector2(info.size.x, info.size.y) * PixelPaintGlobal.PIXEL_SIZE;
        foreach (var (index, code) in info.arrIndex.Index().Where(entry => entry.Item != PixelPaintGlobal.PURE_IDX))
        {
            var cell = Add(UIPixelCellCom.CreateInstance());
            var (row, column) = Math.DivRem(index, info.size.x);
            cell.idxInMatrix = index;
            cell.Position = new Vector2(column, row) * PixelPaintGlobal.PIXEL_SIZE;
            if (code == PixelPaintGlobal.BORDER_IDX)
            {
                cell.Set2Border();
                continue;
            }

            _lstPaintablePixel.Add(cell);
            if (tinted)
                cell.SetByGlobalIndex(code);
            else
                cell.Set2Normal();
        }
    }

    /// <summary>Bounces a range of cells in both grids.</summary>
    /// <returns>How many of them have the same colour in both.</returns>
    public int CheckingMatch(UIPixelMatrixCom other, int start, int end)
    {
        var matches = 0;
        foreach (var (mine, theirs) in _lstPaintablePixel.Zip(other._lstPaintablePixel).Take(start..end))
        {
            mine.tlBounce.Play();
            theirs.tlBounce.Play();
            if (mine.idxColor != theirs.idxColor)
                continue;

            matches++;
            mine.ShowRightBlank();
            theirs.ShowRightBlank();
        }

        return matches;
    }

    /// <summary>Gives a range of cells their right colours.</summary>
    public void AutoFill(int from, int to)
    {
        foreach (var cell in _lstPaintablePixel.Take(from..to))
        {
            cell.SetByGlobalIndex(_curInfo.arrIndex[cell.idxInMatrix]);
            cell.tlBounce.Play();
        }
    }

    public void HightLitBorder()
    {
        foreach (var cell in Children.OfType<UIPixelCellCom>().Where(cell => !cell.Touchable))
            cell.ctrlState.PageName = "lit";
    }

    /// <summary>Bursts every paintable cell, over as many frames as that takes.</summary>
    public void PlayFireWork() => _lstPaintablePixel.ForEach(cell => CodePipeline.Push4Invoke(cell.PlayEft));

    protected override void OnAddedToStage()
    {
        Stage.TouchBegan += OnStrokeBegan;
        Stage.TouchMoved += OnStrokeMoved;
    }

    protected override void OnRemovedFromStage()
    {
        Stage.TouchBegan -= OnStrokeBegan;
        Stage.TouchMoved -= OnStrokeMoved;
    }

    private void OnStrokeBegan(TouchEvent touch) => _posLast = touch.Position;

    /// <summary>A fast finger jumps over cells, which are never told that it rolled over them.</summary>
    private void OnStrokeMoved(TouchEvent touch)
    {
        var steps = Vector2.Distance(_posLast, touch.Position) / StrokeStep;
        for (var step = 1; step < steps; step++)
        {
            var point = Vector2.Lerp(_posLast, touch.Position, step / steps);
            if (GlobalBounds.Contains(point) && Stage.HitTest(point) is UIPixelCellCom cell)
                cell.OnTouched();
        }

        _posLast = touch.Position;
    }
}
