using Doodlehouse.Game.UI.RollBrush;

namespace Doodlehouse.Game.Games.Paint.RollPaint;

/// <summary>The pictures of a roll-paint level: it cuts each step's stencil and keeps the paint. It owns its textures.</summary>
public sealed class RollPaintWorker
{
    private const string TemplateFolder = "Masks/";

    /// <summary>Counts the levels begun, so that pictures which arrive for an earlier one are dropped.</summary>
    private int _run;

    public static RollPaintWorker inst => field ??= new();

    public StencialInfo? curinfo { get; private set; }

    /// <summary>The finished picture; null until both pictures of the level have been read.</summary>
    public Texture? texTarget { get; private set; }

    /// <summary>The sheet that the stencils are cut from.</summary>
    public Texture? texMaskTmp { get; private set; }

    public RenderTexture? texCurMask { get; private set; }

    /// <summary>All that has been painted; null before the first roll.</summary>
    public RenderTexture? texPainting { get; private set; }

    /// <summary>The step that starts next.</summary>
    public int curIdx { get; private set; }

    public ScissorInfo? curScissor { get; private set; }

    public Color curBrushColor { get; private set; }

    /// <summary>Begins a level, at its first step and on clean paper.</summary>
    /// <param name="info">The level.</param>
    /// <param name="template">The file name of the stencil sheet.</param>
    /// <param name="onComplete">Told whether both pictures could be read. A failure is logged.</param>
    public void InitWorker(StencialInfo info, string template, Action<bool> onComplete)
    {
        Release(texTarget, texMaskTmp, texCurMask, texPainting);
        (texTarget, texMaskTmp, texCurMask, texPainting) = (null, null, null, null);
        (curinfo, curScissor, curIdx) = (info, null, 0);

        var run = ++_run;
        JigsawAssetUtil.FetchTexFromLocal(StencialInfo.Folder + info.file, picture =>
            JigsawAssetUtil.FetchTexFromLocal(TemplateFolder + template, sheet => OnRead(picture, sheet))
        );

        void OnRead(Texture? picture, Texture? sheet)
        {
            if (run != _run)
            {
                Release(picture, sheet);
            }
            else if (picture is null || sheet is null)
            {
                Release(picture, sheet);
                Log.Error($"@RollPaintWorker can't load {(picture is null ? info.file : template)}");
                onComplete(false);
            }
            else
            {
                (texTarget, texMaskTmp) = (picture, sheet);
                onComplete(true);
            }
        }
    }

    /// <summary>Whether the last step has been started.</summary>
    public bool IsComplete() => curIdx >= (curinfo?.scissors.Count ?? 0);

    /// <summary>Starts the next step, if there is one and the pictures are there.</summary>
    public void GenNextStep()
    {
        if (IsComplete() || texTarget is null)
            return;

        curScissor = curinfo!.scissors[curIdx++];
        GenCurMask(curScissor);
        UIRollPaintStage.inst?.PrepareNext();
        UIBrushPicker.inst?.Reset(curScissor.clr);
    }

    public void ChangeBrushColor(Color color)
    {
        curBrushColor = color;
        UIRollPaintStage.inst?.ChangeBrushColor(color);
    }

    /// <summary>Paints the brush colour through the stencil of the step in progress, and returns the paper.</summary>
    public RenderTexture BrushCur2Paper()
    {
        var stencil = texCurMask ?? throw new InvalidOperationException("No step has been started.");
        texPainting ??= new RenderTexture(stencil.Width, stencil.Height);
        return PhotoUtil.TintColor2RderTex(texPainting, stencil, curBrushColor);
    }

    private static void Release(params ReadOnlySpan<Texture?> textures)
    {
        foreach (var texture in textures)
            texture?.Dispose();
    }

    private void GenCurMask(ScissorInfo step) =>
        texCurMask = PhotoUtil.GenColorMaskRderTex(texTarget!, step.clr, step.thr, texCurMask);
}
