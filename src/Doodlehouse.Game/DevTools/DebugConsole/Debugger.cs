/*
 * Shows a small frame-rate button over the stage that opens into a full-screen console. OnStart
 * hooks the log tab to Log.Written, and OnFrame counts the frame and draws the window. DrawWindow
 * lays out a command row, a tab row and a page, which it leaves to LogTab for the Console tab and
 * to FactTabs for the others. Commands go from the text field through gmInstructionHandle to the
 * callback. _expansion and _debugType keep what is open from one pass to the next.
 */
namespace Doodlehouse.Game.DevTools.DebugConsole;

/// <summary>
/// The on-screen console: a frame-rate button in the corner, which opens into the log, facts about the machine and a
/// command line.
/// </summary>
public sealed class Debugger : SceneComponent
{
    public const int BTN_H = 100;
    public const string TF_GM_INDTRUCTION = "tfGMInstruction";

    private const float TitleHeight = 34;
    private const float TitleTextSize = 22;
    private const float ConfirmWidth = 100;
    private const float Margin = 8;

    /// <summary>A tab is as wide as its letters and this many more.</summary>
    private const int TabPaddingLetters = 3;
    private const int FpsLetters = 7;

    private static readonly Rect _collapsedRect = new(0, 0, 200, 100);
    private static readonly Rect _fpsButtonRect = new(20, TitleHeight, 160, 60);
    private static readonly Color _windowColor = Color.Parse("#2A2539F2");
    private static readonly Color _grey = Color.Parse("#9A97AB");

    private readonly Gui _gui = new()
    {
        Skin = new GuiSkin(LabelSize: 50, ButtonSize: 30, ToggleSize: 30, TextFieldSize: 30, ScrollBarWidth: 60),
    };
    private readonly LogTab _log = new();
    private readonly FactTabs _facts = new();
    private DebugType _debugType;
    private bool _expansion;
    private int _fps;
    private int _frameNumber;
    private double _lastShowFPSTime;
    private string _currGmInstruction = "";

    /// <summary>When off from the start, the console neither captures nor draws.</summary>
    public bool AllowDebugging { get; set; } = true;

    /// <summary>Gets each command that is entered.</summary>
    public Func<string, bool>? gmInstructionHandleCallback { get; set; }

    internal static Color Highlight(bool isOn) => isOn ? Color.White : _grey;

    protected override void OnStart()
    {
        Stage.Overlay.Add(_gui);
        _lastShowFPSTime = Clock.RealTime;
        // Read once here: a later change of AllowDebugging shows or hides the window, but neither
        // starts nor stops the capture of messages.
        if (AllowDebugging)
        {
            Log.Written += _log.LogHandler;
        }
    }

    protected override void OnFrame()
    {
        _gui.Visible = AllowDebugging;
        if (AllowDebugging)
        {
            CountFrame();
            _gui.Pass(DrawWindow);
        }
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also works when
        // AllowDebugging was off at the start.
        Log.Written -= _log.LogHandler;
        _gui.Dispose();
    }

    /// <summary>
    /// Averages over at least a second and then starts anew: 61 frames in 1.02 seconds give 59.8,
    /// shown as 59.
    /// </summary>
    private void CountFrame()
    {
        _frameNumber++;
        var elapsed = Clock.RealTime - _lastShowFPSTime;
        if (elapsed >= 1)
        {
            (_fps, _frameNumber, _lastShowFPSTime) = ((int)(_frameNumber / elapsed), 0, Clock.RealTime);
        }
    }

    private void DrawWindow(Gui gui)
    {
        var window = _expansion ? new Rect(Vector2.Zero, Screen.Size) : _collapsedRect;
        gui.Box(window, _windowColor);
        gui.Label(_fpsButtonRect with { Y = 0, Height = TitleHeight }, "DEBUGGER", _grey, TitleTextSize);
        if (!_expansion)
        {
            DrawFpsButton(gui, _fpsButtonRect);
            return;
        }

        var commandRow = new Rect(0, TitleHeight, window.Width, BTN_H);
        var tabRow = commandRow with { Y = commandRow.Bottom };
        // The page takes what the title, commands and tabs leave: it starts at 34 + 100 + 100 =
        // 234 and ends 8 above the window's lower edge.
        var page = new Rect(Margin, tabRow.Bottom, window.Width - (2 * Margin), window.Height - tabRow.Bottom - Margin);
        DrawCommandRow(gui, commandRow);
        DrawTabs(gui, tabRow);
        if (_debugType == DebugType.Console)
        {
            _log.Draw(gui, page);
        }
        else
        {
            _facts.Draw(gui, page, _debugType);
        }
    }

    /// <summary>
    /// A press flips _expansion and no press leaves it, so the one button both opens and closes the
    /// console.
    /// </summary>
    private void DrawFpsButton(Gui gui, Rect rect) => _expansion ^= gui.Button(rect, $"FPS:{_fps}", _log.StatusColor);

    private void DrawCommandRow(Gui gui, Rect row)
    {
        var field = row with { Width = row.Width - ConfirmWidth };
        var entered = gui.TextField(field, TF_GM_INDTRUCTION, ref _currGmInstruction);
        // The button stands first because || can skip its right side: behind entered, it would not
        // be drawn in a pass where the field returns true.
        if (gui.Button(row with { X = field.Right, Width = ConfirmWidth }, "Confirm") || entered)
        {
            gmInstructionHandle();
        }
    }

    private void DrawTabs(Gui gui, Rect row)
    {
        var tabs = Enum.GetValues<DebugType>();
        // The names with their padding make 61 letters and the FPS cell 10, so a row 1420 wide
        // gives 20 to a letter: 200 for Console, 280 for Environment, and the cells together fill
        // the row.
        var letterWidth = row.Width / (FpsLetters + TabPaddingLetters + tabs.Sum(LettersOf));
        var cell = row with { Width = letterWidth * (FpsLetters + TabPaddingLetters) };
        DrawFpsButton(gui, cell);
        foreach (var tab in tabs)
        {
            cell = cell with { X = cell.Right, Width = letterWidth * LettersOf(tab) };
            if (gui.Button(cell, tab.ToString(), Highlight(tab == _debugType)))
            {
                _debugType = tab;
            }
        }

        static int LettersOf(DebugType tab) => tab.ToString().Length + TabPaddingLetters;
    }

    private void gmInstructionHandle()
    {
        // Copied before the field is emptied, as the callback needs the text. An empty command is
        // passed on too.
        var command = _currGmInstruction;
        _currGmInstruction = "";
        if (gmInstructionHandleCallback is null)
        {
            Log.Info("No gm instruction callback was registered!");
        }
        else
        {
            Guard.Run(() => gmInstructionHandleCallback(command));
        }
    }
}
