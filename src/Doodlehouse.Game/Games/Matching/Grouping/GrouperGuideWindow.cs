using Doodlehouse.Game.UI.Grouper;

namespace Doodlehouse.Game.Games.Matching.Grouping;

/// <summary>Shows how to sort, once in the life of an installation.</summary>
public sealed class GrouperGuideWindow : WindowExtend
{
    /// <summary>A click sooner than this was meant for the screen before.</summary>
    private const float ReadingSeconds = 1;

    public GrouperGuideWindow()
    {
        useModal = true;
        Prefs.SetInt(PrefsDef.GROUPER_GUIDE, 1);
    }

    /// <summary>Opens the guide unless it has ever been opened.</summary>
    public static void ShowGuide()
    {
        if (!Prefs.Has(PrefsDef.GROUPER_GUIDE))
            WindowManager.Open(() => new GrouperGuideWindow());
    }

    protected override void OnInit()
    {
        base.OnInit();
        ((UIGroupGuideFrame)contentPane).btnClose.Clicked += Dismiss;
        Timers.After(this, ReadingSeconds, () => Clicked += Dismiss);
    }

    private void Dismiss(TouchEvent touch)
    {
        touch.StopPropagation();
        Close();
    }
}
