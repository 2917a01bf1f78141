/*
 * Shows the fail picture over a faintly dimmed, modal screen and closes itself after ShownSeconds.
 * The constructor chosen decides the look: without a position the window scales in, with one the
 * picture is put at that point.
 */
using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.GameFlow.Screens;

/// <summary>A sad face for a moment, in the middle of the screen or where the mistake was made.</summary>
public sealed class GameFailWindow : WindowExtend
{
    private const float ShownSeconds = 2.5f;
    private const int PlacedPage = 1;

    private readonly Vector2? _posEmoji;

    public GameFailWindow()
    {
        InitFailWindow();
        fadeInType = FadeInType.ScaleIn;
        fadeInEase = Ease.QuadOut;
    }

    public GameFailWindow(Vector2 posEmoji)
    {
        InitFailWindow();
        _posEmoji = posEmoji;
    }

    protected override void OnInit()
    {
        base.OnInit();
        var frame = (UIGameFailFrame)contentPane;
        // The position is in stage coordinates, since it is assigned to GlobalPosition. When it is
        // null, the frame keeps its initial page and layout.
        if (_posEmoji is { } position)
        {
            frame.ctrlState.Page = PlacedPage;
            frame.imgSad.GlobalPosition = position;
        }

        Timers.After(this, ShownSeconds, Close);
    }

    private void InitFailWindow()
    {
        useModal = true;
        modalAlpha = 0.1f;
        fitType = FitScreen.FullScreen;
    }
}
