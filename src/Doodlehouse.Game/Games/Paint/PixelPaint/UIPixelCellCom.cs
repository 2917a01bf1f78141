using Doodlehouse.Game.Games.Paint.PixelPaint;

namespace Doodlehouse.Game.UI.PixelPaintBase;

/// <summary>One square of a pixel picture.</summary>
public partial class UIPixelCellCom
{
    private const float BurstSeconds = 2;

    private static EffectTemplate? _burst;

    /// <summary>The palette index that it shows.</summary>
    public int idxColor { get; private set; }

    /// <summary>Its place in the grid, row by row.</summary>
    public int idxInMatrix { get; set; }

    public void Set2Border()
    {
        Touchable = false;
        Show(PixelPaintGlobal.BORDER_IDX, PixelPaintGlobal.curInfo.colBorder);
    }

    public void SetByGlobalIndex(int index)
    {
        Touchable = true;
        Show(index, PixelPaintGlobal.curInfo.arrCols[index]);
    }

    /// <summary>Makes it a cell that is still to be painted.</summary>
    public void Set2Normal()
    {
        Touchable = true;
        idxColor = PixelPaintGlobal.idxNormalInit;
        gpBlank.Visible = true;
    }

    /// <summary>A cell left blank where the picture has the blank colour is right: the check shows it in that colour.</summary>
    public void ShowRightBlank()
    {
        if (gpBlank.Visible && idxColor >= 0)
            SetByGlobalIndex(idxColor);
    }

    /// <summary>Paints it in the picked colour.</summary>
    public void OnTouched()
    {
        if (idxColor != UIPixelColSltCom.curIndex)
            tlPaint.Play();
        Show(UIPixelColSltCom.curIndex, UIPixelColSltCom.curCol);
    }

    /// <summary>Bursts into chips of its own colour.</summary>
    public void PlayEft()
    {
        if (IsDisposed)
            return;

        _burst ??= AssetManager.LoadEffect("Prefabs/CubeBoom");
        WinTopPerfabEffectWrapper.Play(PixelPaintWindow.inst, GlobalCenter, _burst, BurstSeconds, imgPure.Color);
        tlBounce.Play();
    }

    protected override void OnBuilt() => RolledOver += _ => OnTouched();

    private void Show(int index, Color color)
    {
        idxColor = index;
        imgPure.Color = color;
        gpBlank.Visible = false;
    }
}
