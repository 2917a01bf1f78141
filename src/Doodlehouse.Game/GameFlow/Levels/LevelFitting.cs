namespace Doodlehouse.Game.GameFlow.Levels;

public static class LevelFitting
{
    private const int FramedPage = 0;
    private const int FullScreenPage = 1;

    /// <summary>Fits a level into a frame's holder, putting the frame on the page that the level's hints ask for.</summary>
    /// <param name="fullScreenFit">How a level that asks for the full screen fills it. Any other is shown whole.</param>
    public static void FitAsHinted(
        this Component level,
        AdaptingFrame frame,
        VelmoraGamingAdaptInfo hints,
        Fit fullScreenFit
    )
    {
        frame.ctrlAdapt.Page = hints.useFullScreen ? FullScreenPage : FramedPage;
        level.FitInto(frame.gpAdptHolder, hints.useFullScreen ? fullScreenFit : Fit.Scale);
    }

    /// <summary>Scales a level into a holder's area, just above the holder, and fits it again whenever the holder changes.</summary>
    public static void FitInto(
        this Component level,
        Widget holder,
        Fit fit = Fit.Scale,
        Align align = Align.Center,
        VAlign vAlign = VAlign.Middle
    )
    {
        var frame = holder.Parent ?? throw new InvalidOperationException($"{holder} is in no frame.");
        level.Pivot = Vector2.Zero;
        Refit();
        holder.SizeChanged += Refit;
        holder.PositionChanged += Refit;
        frame.Insert(frame.IndexOf(holder) + 1, level);

        void Refit()
        {
            level.Scale = fit.ScaleFor(level.Size, holder.Size);
            level.Position = holder.TopLeft + fit.Place(level.Size, holder.Size, align, vAlign).Position;
        }
    }
}
