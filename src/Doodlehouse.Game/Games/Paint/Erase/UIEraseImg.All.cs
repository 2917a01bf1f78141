using Doodlehouse.Game.Games.Paint.Erase;

namespace Doodlehouse.Game.UI.EraseBase;

// What is done to all the pictures of the level at once.
public partial class UIEraseImg
{
    private static readonly List<UIEraseImg> _lstAll = [];

    /// <summary>The targets among them.</summary>
    private static readonly List<UIEraseImg> _lstImg = [];

    private static int _cntCorrect;

    /// <summary>Measures every target as the stroke has left it. If all prove right, the level is passed.</summary>
    public static void AsyncCheckCorrect()
    {
        _cntCorrect = 0;
        foreach (var target in _lstImg)
            target.ApplyCheckingCorrect();
    }

    /// <summary>Forgets what earlier strokes measured.</summary>
    public static void ResetAll()
    {
        foreach (var image in _lstAll)
            image._ratioRuntime = null;
    }

    /// <summary>Lays the mask over the pictures where they are now.</summary>
    public static void ValidateMaskSTInfo()
    {
        foreach (var image in _lstAll)
        {
            image.ValidateSTInfo();

            // The first drawing is the baseline: it must not wait for a frame in which a stroke may have begun.
            image.Painting?.Refresh();
        }
    }

    /// <summary>Starts or stops the blinking of the pictures that have to be rubbed out.</summary>
    public static void SwitchTips(bool show)
    {
        foreach (var target in _lstImg.Where(target => target.MustBeErased))
        {
            if (show)
                target.tlShowTip.Play(Toolkit.Transition.Forever);
            else
                target.tlShowTip.Stop();
        }
    }

    private static void OnCheckOver(bool isCorrect)
    {
        if (!isCorrect || ++_cntCorrect != _lstImg.Count)
            return;

        EraseGameWindow.inst?.OnGamePass();
        SwitchTips(false);
    }
}
