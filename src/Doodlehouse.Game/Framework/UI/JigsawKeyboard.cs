namespace Doodlehouse.Game.Framework.UI;

/// <summary>Asks the player for one line of text.</summary>
public sealed class JigsawKeyboard : SceneComponent
{
    private ScreenKeyboard? _keyboard;
    private DelegateDef.calleeStr2Void? calleeInputDone;

    public static JigsawKeyboard? Inst { get; private set; }

    /// <param name="text">What the line starts as.</param>
    /// <param name="calleeDone">Gets the confirmed line; "" at once if this component is not in a scene.</param>
    public void OpenKeyboard(string text, DelegateDef.calleeStr2Void calleeDone)
    {
        if (_keyboard is null)
        {
            calleeDone("");
            return;
        }

        _keyboard.Open(text);
        calleeInputDone = calleeDone;
        AdLabor.MayCauseGameBack();
    }

    /// <summary>Gives up without calling back.</summary>
    public void CloseKeyboard()
    {
        calleeInputDone = null;
        _keyboard?.Close();
    }

    protected override void OnCreate() => (Inst, _keyboard) = (this, new ScreenKeyboard());

    protected override void OnLateFrame()
    {
        if (_keyboard is not { IsDone: true, Text: var text } || calleeInputDone is not { } done)
            return;

        // Closed first, so that the callback can ask for another line.
        CloseKeyboard();
        done(text);
    }

    protected override void OnDestroy()
    {
        CloseKeyboard();
        _keyboard = null;
    }
}
