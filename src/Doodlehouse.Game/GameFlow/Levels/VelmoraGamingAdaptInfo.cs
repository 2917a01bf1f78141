using System.Globalization;

namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>The layout hints that an author puts into a level's component.</summary>
public sealed record VelmoraGamingAdaptInfo
{
    public bool useFullScreen { get; init; }
    public bool showDoodleImg { get; init; }
    public Color? colBg { get; init; }
    public string? strQuest { get; init; }
    public Color? colTitle { get; init; }

    /// <summary>Seconds between the win and the settle window.</summary>
    public float delaySettle { get; init; }

    /// <summary>
    /// Reads the level's image "imgBg" (its colour; flipped across for doodles, flipped over for the full screen), its
    /// text "lblQuest" and the data of its "objDelay".
    /// </summary>
    public static VelmoraGamingAdaptInfo SyncCustomInfoFromGamingFrame(Component frame, bool hideAfterSync)
    {
        var background = frame.Find("imgBg") as Image;
        var quest = frame.Find("lblQuest") as TextBlock;
        if (hideAfterSync)
        {
            background?.Visible = false;
            quest?.Visible = false;
        }

        return new VelmoraGamingAdaptInfo
        {
            useFullScreen = background?.Flip.HasFlag(Flip.Y) ?? false,
            showDoodleImg = background?.Flip.HasFlag(Flip.X) ?? true,
            colBg = background?.Color,
            strQuest = quest?.Text,
            colTitle = quest?.Color,
            delaySettle = frame.Find("objDelay")?.Data is { } delay
                ? float.Parse(delay, CultureInfo.InvariantCulture)
                : 0,
        };
    }

    /// <summary>Dresses a window's frame as the level asks. What the level leaves unsaid stays as it is.</summary>
    public void ApplyTo(Widget background, Widget doodles, TextBlock? quest)
    {
        background.Color = colBg ?? background.Color;
        doodles.Visible = showDoodleImg;
        if (quest is null || string.IsNullOrEmpty(strQuest))
            return;

        quest.Text = strQuest;
        quest.Color = colTitle ?? quest.Color;
    }
}
