using System.Text.Json;
using Doodlehouse.Game.Games.Paint.RollPaint;
using Doodlehouse.Game.UI.StencialBuilder;

namespace Doodlehouse.Game.DevTools.StencilEditor;

/// <summary>Lays out the colour steps of a roll-paint level, and copies its record for the level table.</summary>
public sealed class StencialBuilderWindow : WindowExtend
{
    private RenderTexture? texCurStencial;

    public StencialBuilderWindow()
    {
        useModal = true;
        modalAlpha = 0;
        fitType = FitScreen.FullScreen;
    }

    public static StencialBuilderWindow? inst => Newest.Of<StencialBuilderWindow>();

    public UIEdtStencialFrame uiPanel { get; private set; } = null!;

    /// <summary>The record as it stands, in the form of the level table.</summary>
    /// <exception cref="FormatException">A threshold is no whole number.</exception>
    public string GenCurJson() =>
        JsonSerializer.Serialize(
            new StencialInfo(UIEdtSourceImg.inst?.strFileName ?? "", uiPanel.comCfg.GenInfos()),
            LevelFile.Format
        );

    /// <summary>Cuts and shows the selected step's stencil. Without a step or a picture the preview stays as it is.</summary>
    public void ValidateCurStencial()
    {
        if (UIEdtSourceImg.inst?.texSource is not { } source || UIEdtItemRender.itemSlt is not { } row)
            return;

        if (row.thr is not { } threshold)
        {
            uiPanel.lblStatus.Text = Complaint(row);
            return;
        }

        if (texCurStencial?.Size != source.Size)
        {
            texCurStencial?.Dispose();
            texCurStencial = null;
        }

        texCurStencial = PhotoUtil.GenColorMaskRdTex(source, row.clr, threshold, texCurStencial);
        uiPanel.lblStatus.Text = "";
        UpdatePreview();
    }

    public override void Dispose()
    {
        UIEdtCfgList.calleeSltChange -= ValidateCurStencial;
        base.Dispose();
        texCurStencial?.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel = (UIEdtStencialFrame)contentPane;
        InitControl();
    }

    private static string Complaint(UIEdtItemRender row) => $"The threshold of step {row.idx} is no whole number.";

    private void InitControl()
    {
        UIEdtCfgList.calleeSltChange += ValidateCurStencial;
        uiPanel.btnGenJson.Clicked += OnGenJsonClick;
    }

    private void UpdatePreview() => uiPanel.comPreview.imgOverLayer.Texture = texCurStencial;

    private void OnGenJsonClick(TouchEvent context)
    {
        if (uiPanel.comCfg.Rows.FirstOrDefault(row => row.thr is null) is { } faulty)
        {
            uiPanel.lblStatus.Text = $"Not copied. {Complaint(faulty)}";
        }
        else if (UIEdtSourceImg.inst?.strFileName is null)
        {
            uiPanel.lblStatus.Text = "Not copied. There is no picture.";
        }
        else
        {
            Device.Clipboard = GenCurJson();
            uiPanel.lblStatus.Text = "Copied.";
        }
    }
}
