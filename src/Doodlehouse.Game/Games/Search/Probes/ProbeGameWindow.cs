using Doodlehouse.Game.Games.Search.Marks;

namespace Doodlehouse.Game.Games.Search.Probes;

/// <summary>A level that is played by tapping probes, with a pause after each find.</summary>
public abstract class ProbeGameWindow<TProbe>(FuiGameInfo? info) : CollectionGamingWinBase(info)
    where TProbe : TaskProbe<TProbe>
{
    /// <summary>Page 1 is the solved picture, in a level that has one.</summary>
    [LevelChild]
    private Controller? ctrlState = null;

    private bool _hintOwed;

    protected abstract ErrorMark ErrorMark { get; }

    /// <summary>A probe was found: nothing more can be tapped until <see cref="OnNextTaskBegin"/>.</summary>
    public virtual void OnCorrectAt(Vector2 posCrt)
    {
        contentPane.Touchable = false;
        WindowManager.Close(WindowId.RIDDLE_TIP, false);
    }

    public virtual void OnNextTaskBegin()
    {
        contentPane.Touchable = true;
        if (_hintOwed)
            TaskProbe<TProbe>.UseTips();
        _hintOwed = false;
    }

    public void OnAllPass() => Win();

    /// <summary>A tap on the picture that no probe took.</summary>
    public void OnMissClick(Vector2 pos)
    {
        if (!TaskProbe<TProbe>.SmartCorrectFixer(pos))
            ShowError(pos);
    }

    public override void Dispose()
    {
        WindowManager.Close(WindowId.RIDDLE_TIP, false);
        base.Dispose();
    }

    protected override void OnUseTips()
    {
        base.OnUseTips();

        // A hint earned during the pause would be wasted on what was just found, so it waits for the next task.
        _hintOwed = !contentPane.Touchable;
        if (!_hintOwed)
            TaskProbe<TProbe>.UseTips();
    }

    protected override void OnSuccess()
    {
        base.OnSuccess();
        contentPane.Touchable = false;
    }

    /// <summary>Turns a level that has a solved picture to it.</summary>
    protected void ShowSolvedPicture() => ctrlState?.SetPageQuietly(1);

    private void ShowError(Vector2 pos)
    {
        OnErrorOnce();
        ErrorMark.ShowAt(pos);
    }
}
