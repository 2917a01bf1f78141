using Doodlehouse.Game.UI.EraseBase;

namespace Doodlehouse.Game.Games.Paint.Erase;

/// <summary>Turns every touch on the stage into one stroke of the eraser, judged by itself when the finger lifts.</summary>
public sealed class EraseFinger
{
    private EraseFinger() { }

    public static EraseFinger inst { get; } = new();

    public void Init()
    {
        Dispose();
        Stage.TouchBegan += OnTouchBegin;
        Stage.TouchMoved += OnTouchMove;
        Stage.TouchEnded += OnTouchEnd;
    }

    /// <summary>Takes no more strokes, and abandons the one in progress.</summary>
    public void Dispose()
    {
        Stage.TouchBegan -= OnTouchBegin;
        Stage.TouchMoved -= OnTouchMove;
        Stage.TouchEnded -= OnTouchEnd;
        UIEraseItem.inst?.OnDrop();
        UIEraseMaskLayer.inst?.Clean();
    }

    private static void OnTouchBegin(TouchEvent touch)
    {
        UIEraseMaskLayer.inst?.Clean();
        UIEraseItem.inst?.OnPicked(touch.Position.X, touch.Position.Y);
    }

    private static void OnTouchMove(TouchEvent touch) => UIEraseItem.inst?.AddMove2(touch.Position.X, touch.Position.Y);

    private static void OnTouchEnd(TouchEvent touch)
    {
        OnTouchMove(touch);
        UIEraseItem.inst?.OnDrop();
        UIEraseMaskLayer.inst?.Flush();
        UIEraseImg.AsyncCheckCorrect();
        UIEraseImg.ResetAll();
        UIEraseMaskLayer.inst?.CleanAfterVerdict();
    }
}
