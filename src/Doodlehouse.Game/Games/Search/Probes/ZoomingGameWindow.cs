using Doodlehouse.Game.Games.Search.Marks;
using Doodlehouse.Game.UI.RiddleBase;

namespace Doodlehouse.Game.Games.Search.Probes;

/// <summary>A probe game on a picture that zooms, in a frame that shows a mark on each find.</summary>
public abstract class ZoomingGameWindow<TProbe>(GAME_TYPE kind, FuiGameInfo? info) : ProbeGameWindow<TProbe>(info)
    where TProbe : TaskProbe<TProbe>
{
    private const int PlayingPage = 1;

    public override bool CanZoom => true;

    protected CorrectMark CorrectMark => Zooming.comCorrect;
    protected override ErrorMark ErrorMark => Zooming.comError;

    private ZoomingFrame Zooming => (ZoomingFrame)contentPane;

    public override void OnCorrectAt(Vector2 posCrt)
    {
        base.OnCorrectAt(posCrt);
        CorrectMark.GlobalPosition = posCrt;
        CorrectMark.Visible = true;
    }

    public override void OnNextTaskBegin()
    {
        CorrectMark.Visible = false;
        base.OnNextTaskBegin();
    }

    public override void Dispose()
    {
        UIAdptZoomingHolder.onMeaninglessClick -= OnMissClick;
        Input.MultiTouch = false;
        base.Dispose();
    }

    /// <summary>Sets the probes and the task frame going, once the level is in place.</summary>
    protected abstract void InitTask();

    protected override void OnInit()
    {
        base.OnInit();
        Input.MultiTouch = true;
        UIAdptZoomingHolder.onMeaninglessClick += OnMissClick;
    }

    protected override void OnShown()
    {
        base.OnShown();
        LoadLevel(kind, level =>
        {
            Zooming.gpHolder.ReplaceWith(level);
            InitTask();
            Zooming.ctrlState.Page = PlayingPage;
        });
    }
}
