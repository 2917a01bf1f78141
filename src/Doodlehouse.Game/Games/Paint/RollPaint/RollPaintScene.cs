using Doodlehouse.Game.UI.GuessMosaic;

namespace Doodlehouse.Game.Games.Paint.RollPaint;

/// <summary>The developer scene "roll-paint": from a customer's wish, through the painting, to the hand-over.</summary>
public static class RollPaintScene
{
    public const string Name = "roll-paint";

    /// <summary>The seconds for which the finished cloth stays on the table.</summary>
    private const float AdmireSeconds = 2;

    public static void Open()
    {
        GuessMosaicBinder.BindAll();
        StencialModel.inst.InitCfgInfo();
        RollBrushWindow.Finished -= OnFinished;
        RollBrushWindow.Finished += OnFinished;
        WindowManager.Open(() => new BrushWishWindow());
    }

    private static void OnFinished(RollBrushWindow window) =>
        Timers.After(window, AdmireSeconds, window.OnDelayShowSettle);
}
