using Doodlehouse.Game.Games.Paint.RollPaint;

namespace Doodlehouse.Game.UI.RollBrush;

/// <summary>The cloth being painted: a sheet slides onto it, the picked roller runs over it once, and the sheet leaves.</summary>
public partial class UIRollPaintStage
{
    private const string SheetTint = "#f5eeba";
    private const float GrowSeconds = 0.5f;
    private const float FlightSeconds = 0.6f;
    private const float durBrushing = 0.6f;

    /// <summary>The seconds for which the wet sheet lies still after the roll.</summary>
    private const float DrySeconds = 0.2f;

    private UIPaintMaskCom? curMask;

    public static UIRollPaintStage? inst => Newest.Of<UIRollPaintStage>();

    /// <summary>Whether a roller is at work: from its pick until the cloth has its paint.</summary>
    public bool IsBrushing { get; private set; }

    /// <summary>Shows a hand that asks for a tap, until the next step is prepared.</summary>
    public void Invite()
    {
        imgInvite.Visible = true;
        tlInvite.Play(Toolkit.Transition.Forever);
    }

    /// <summary>Slides in a sheet with the worker's stencil.</summary>
    public void PrepareNext()
    {
        imgInvite.Visible = false;
        tlInvite.Stop();
        AddMask(GenMaskCom(SheetTint));
    }

    public void ChangeBrushColor(Color color)
    {
        frmBrushStrokes.Reset(color);
        comBrush.SetColor(color);
    }

    /// <summary>Takes over a roller at its global position and scale, flies it to the top edge and rolls it.</summary>
    public void BrushPicked(Vector2 position, Vector2 scale)
    {
        IsBrushing = true;
        Add(comBrush).Visible = true;
        comBrush.Scale = scale;
        comBrush.GlobalPosition = position;
        comBrush.TweenScale(Vector2.One, GrowSeconds);
        comBrush.TweenPosition(Vector2.Zero, FlightSeconds).Eased(Ease.QuadOut).Then(Brushing);
    }

    protected override void OnBuilt() => frmBrushStrokes.OnStrokesUpdate += OnStrockesUpdate;

    private UIPaintMaskCom GenMaskCom(string tint)
    {
        curMask?.Dispose();
        curMask = Add(UIPaintMaskCom.CreateInstance());
        curMask.UpdateMask(RollPaintWorker.inst.texMaskTmp, RollPaintWorker.inst.texCurMask, tint);
        return curMask;
    }

    private void AddMask(UIPaintMaskCom mask)
    {
        mask.GlobalPosition = RollBrushWindow.inst!.FetchMaskBeginPos();
        mask.TweenPosition(Vector2.Zero, UIPaintMaskCom.SlideSeconds);
        SoundTool.inst.PlaySoundEffect("Sound/whoosh");
    }

    private void Brushing()
    {
        frmBrushStrokes.Brushing();
        OnStrockesUpdate();
        PlayBrushMove();
        Timers.After(this, durBrushing + DrySeconds, OnBrushEnd);
    }

    private void PlayBrushMove()
    {
        SoundTool.inst.PlaySoundEffect("Sound/roll");
        Tween
            .Value(comBrush, 0, Height, durBrushing, OnBrushUpdate)
            .Eased(Ease.SineIn)
            .Then(() => comBrush.Visible = false);
    }

    private void OnBrushUpdate(float y)
    {
        comBrush.Y = y;
        frmBrushStrokes.UpdateBrushRatio(y / Height);
    }

    private void OnStrockesUpdate() => curMask?.Strokes = frmBrushStrokes.Visible ? frmBrushStrokes.texStrokes : null;

    private void OnBrushEnd()
    {
        IsBrushing = false;
        frmPaper.Overprint();

        // The sheet keeps a picture of the strokes, so it goes before they do.
        RemoveMask();
        frmBrushStrokes.BrushEnd();
        RollBrushWindow.inst!.CheckingEnd();
    }

    private void RemoveMask()
    {
        curMask?.MoveOut2Destory(GlobalToLocal(RollBrushWindow.inst!.FetchMaskEndPos()));
        curMask = null;
    }
}
