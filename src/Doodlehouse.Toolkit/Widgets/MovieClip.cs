/*
 * Steps through a list of sprites on a timer, handing the current one to the base class to draw.
 * Load must fill the frames before Frame is set; Schedule then runs the timer only while the clip
 * is both playing and on stage.
 */
namespace Doodlehouse.Toolkit;

/// <summary>Shows the frames of a clip one after another, round and round.</summary>
public class MovieClip : PictureWidget
{
    private Sprite[] _frames = [];
    private float _interval;
    private int _frame;
    private bool _playing = true;
    private bool _stopsAtEnd;

    public MovieClip() => Touchable = false;

    public int Frame
    {
        get => _frame;
        set
        {
            _frame = Math.Clamp(value, 0, _frames.Length - 1);
            Sprite = _frames[_frame];
        }
    }

    public bool Playing
    {
        get => _playing;
        set
        {
            _playing = value;
            Schedule();
        }
    }

    /// <summary>Plays from the first frame and stays on the last.</summary>
    public void PlayOnce()
    {
        Frame = 0;
        // Set before Playing, whose setter calls Schedule, which reads it.
        _stopsAtEnd = true;
        Playing = true;
    }

    protected override void OnAddedToStage() => Schedule();

    protected override void OnRemovedFromStage() => Schedule();

    internal void Load(PackageNode clip)
    {
        _frames = [.. clip.Words("frames").Select(Packages.FindSprite).OfType<Sprite>()];
        // The time per frame: 24 fps gives about 0.042, and the default of 12 about 0.083. A timer
        // takes it up at the next Schedule.
        _interval = 1 / (clip.Number("fps") ?? 12);
        Frame = 0;
        Size = _frames[0].Size;
    }

    internal override void Configure(PackageNode node)
    {
        Load(Packages.Definition(node.Required("src")));
        base.Configure(node);
        Frame = (int)(node.Number("frame") ?? 0);
        Playing = node.Flag("playing") ?? true;
    }

    private void Schedule()
    {
        if (_playing && IsOnStage)
            Timers.Every(this, _interval, ShowNextFrame).Decorates = !_stopsAtEnd;
        else
            Timers.Cancel(ShowNextFrame);
    }

    private void ShowNextFrame()
    {
        // Three frames run 0, 1, 2, 0.
        Frame = (_frame + 1) % _frames.Length;
        if (_stopsAtEnd && _frame == _frames.Length - 1)
            Playing = _stopsAtEnd = false;
    }
}
