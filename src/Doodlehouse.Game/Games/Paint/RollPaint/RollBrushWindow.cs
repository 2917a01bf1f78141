using Doodlehouse.Game.UI.RollBrush;

namespace Doodlehouse.Game.Games.Paint.RollPaint;

/// <summary>
/// Paints the last level of the table, a step for each tap on the cloth. It closes again if there is no level or its
/// pictures cannot be read.
/// </summary>
public sealed class RollBrushWindow : WindowExtend
{
    private const string SheetTemplate = "mask_white.png";
    private const float BorderOutDelay = 0.5f;
    private const float CelebrationDelay = 1.2f;
    private const float SpringBackSeconds = 0.25f;

    private Vector2 _stageHome;

    public RollBrushWindow()
    {
        useModal = true;
        modalAlpha = 0;
        fitType = FitScreen.FullScreen;
    }

    /// <summary>Raised as the finished cloth is celebrated. The window stays until <see cref="OnDelayShowSettle"/>.</summary>
    public static event Action<RollBrushWindow>? Finished;

    public static RollBrushWindow? inst => Newest.Of<RollBrushWindow>();

    public StencialInfo? info { get; private set; }

    public UIPaintFrame uiPanel { get; private set; } = null!;

    private static RollPaintWorker Worker => RollPaintWorker.inst;

    public Vector2 FetchMaskBeginPos() => uiPanel.gpBeginPos.GlobalPosition;

    public Vector2 FetchMaskEndPos() => uiPanel.gpEndPos.GlobalPosition;

    /// <summary>Finishes if no step is left, and otherwise asks for the next.</summary>
    public void CheckingEnd()
    {
        if (!Worker.IsComplete())
        {
            uiPanel.comRollPaint.Invite();
            return;
        }

        Timers.After(this, CelebrationDelay, ProcessFind);
        Timers.After(this, BorderOutDelay, () => uiPanel.comBorder.tlFadeIn.PlayReverse());
    }

    /// <summary>Hands the cloth over to the settle window.</summary>
    public void OnDelayShowSettle()
    {
        uiPanel.comRollPaint.Visible = false;
        WindowManager.Open(() => new BrushSettleWindow());
        Close();
    }

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel = (UIPaintFrame)contentPane;
        uiPanel.Touchable = false;
        InitControl();

        info = StencialInfoSet.FetchLevelInfo(StencialInfoSet.totalCnt);
        if (info is null)
        {
            Log.Error("@RollBrushWindow the level table is empty or has not been loaded");
            OnWorkerReady(loaded: false);
            return;
        }

        Worker.InitWorker(info, SheetTemplate, OnWorkerReady);
    }

    private void InitControl()
    {
        var stage = uiPanel.comRollPaint;
        _stageHome = stage.Position;
        stage.Draggable = true;
        stage.Dragger.Ended += _ => stage.TweenPosition(_stageHome, SpringBackSeconds);
        stage.Clicked += OnNextClick;
    }

    private void OnWorkerReady(bool loaded)
    {
        if (IsDisposed)
            return;

        if (!loaded)
        {
            // The answer can come while the window is still opening.
            Timers.After(this, 0, Close);
            return;
        }

        uiPanel.Touchable = true;
        uiPanel.comPreview.SetPreview(Worker.texTarget);
        CheckingEnd();
    }

    private void OnNextClick(TouchEvent touch)
    {
        // A roller on its way belongs to the stencil that it was picked for.
        if (uiPanel.comBrushPicker.IsPicking || uiPanel.comRollPaint.IsBrushing)
            return;

        var border = uiPanel.comBorder;
        if (!border.Visible)
        {
            border.Visible = true;
            border.tlFadeIn.Play(Worker.GenNextStep);
        }
        else if (!border.tlFadeIn.IsPlaying)
        {
            Worker.GenNextStep();
        }
    }

    private void ProcessFind()
    {
        Celebration.Play(uiPanel, uiPanel.gpPosA, uiPanel.gpPosB);
        Finished?.Invoke(this);
    }
}
