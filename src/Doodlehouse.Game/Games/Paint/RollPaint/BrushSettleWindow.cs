/*
 * Fetches the landing place and scale from the wish window, puts the painting on its own cloth and
 * flies it there. OnInit starts the flight, and a timer then plays the celebration and changes the
 * customer's face.
 */
using Doodlehouse.Game.UI.RollBrush;

namespace Doodlehouse.Game.Games.Paint.RollPaint;

/// <summary>Flies the painted cloth to the customer of the wish window, which must be open beneath it.</summary>
public sealed class BrushSettleWindow : WindowExtend
{
    private const float FlightSeconds = 0.5f;
    private const float CelebrationDelay = 1;

    public BrushSettleWindow()
    {
        useModal = true;
        modalAlpha = 0;
        fitType = FitScreen.FullScreen;
    }

    public static BrushSettleWindow? inst => Newest.Of<BrushSettleWindow>();

    public UIBrushSettleFrame uiPanel { get; private set; } = null!;

    protected override void OnInit()
    {
        base.OnInit();
        uiPanel = (UIBrushSettleFrame)contentPane;
        InitChar();
    }

    private void InitChar()
    {
        var shop = BrushWishWindow.inst ?? throw new InvalidOperationException("No customer is waiting for the cloth.");
        shop.FetchClothEndInfo(out var position, out var scale);

        var cloth = uiPanel.comCloth;
        cloth.comRollPaint.Texture = RollPaintWorker.inst.texPainting;
        // The landing place is global but the tween moves the cloth within its parent, so it is
        // converted first.
        cloth.TweenPosition(cloth.Parent!.GlobalToLocal(position), FlightSeconds);
        cloth.TweenScale(scale, FlightSeconds);
        // Counted from the start of the flight: 1 second outlasts its 0.5, so the cloth has
        // landed.
        Timers.After(this, CelebrationDelay, ProcessFind);
    }

    private void ProcessFind()
    {
        Celebration.Play(uiPanel, uiPanel.gpPosA, uiPanel.gpPosB);
        BrushWishWindow.inst?.ChangeFace();
    }
}
