/*
 * Keeps the messages that Log raises and draws them for the Console tab. LogHandler gives each
 * message one of four types, finds its stack trace, counts it and appends it. Draw then shows the
 * filters, the rows whose type is not hidden, and the selected message in full. The list, the
 * counts and the selected index belong together, so Clear resets all three, while hidden types
 * stay hidden.
 */
using System.Diagnostics;
using System.Globalization;

namespace Doodlehouse.Game.DevTools.DebugConsole;

/// <summary>The console's record of the log: the messages, their counts and filters, and the one that is selected.</summary>
internal sealed class LogTab
{
    private const string Info = "Info";
    private const string Warning = "Warning";
    private const string Error = "Error";
    private const string Fatal = "Fatal";

    private const float RowHeight = 72;
    private const float RowTextSize = 24;
    private const float DetailHeight = 100;
    private const float ListShareOfScreen = 0.76f;
    private const float ClearWidth = 100;
    private const float Margin = 8;

    /// <summary>More than this would shrink a row's text past reading; the detail box has all of it.</summary>
    private const int RowCharacters = 96;

    private static readonly Color _red = Color.Parse("#FF6B66");
    private static readonly Color _yellow = Color.Parse("#FFE14D");

    private readonly List<LogData> _logInformations = [];
    /// <summary>
    /// Ordered, because a type's position decides which filter cell it gets. The keys are all there
    /// from the start, which the lookups and the ++ in LogHandler need.
    /// </summary>
    private readonly OrderedDictionary<string, int> _counts = new()
    {
        [Info] = 0,
        [Warning] = 0,
        [Error] = 0,
        [Fatal] = 0,
    };
    private readonly HashSet<string> _hiddenTypes = [];
    /// <summary>
    /// An index into the whole list, not into the filtered rows, so it stays right while messages
    /// are added or types are hidden; -1 means that nothing is selected.
    /// </summary>
    private int _currentLogIndex = -1;
    private float _scrollLogView;
    private float _scrollCurrentLogView;

    /// <summary>Red once there has been an error, or else yellow once there has been a warning.</summary>
    public Color StatusColor =>
        ColorOf(
            _counts[Error] > 0 ? Error
            : _counts[Warning] > 0 ? Warning
            : Info
        );

    /// <summary>
    /// Must run inside the call that logs, since CallerTrace reads the current stack. That trace
    /// serves the other levels, whose text stays whole even with line breaks, and an error of a
    /// single line.
    /// </summary>
    public void LogHandler(LogLevel level, string text)
    {
        var type = level switch
        {
            LogLevel.Info => Info,
            LogLevel.Warn => Warning,
            LogLevel.Error => Error,
            _ => Fatal,
        };

        // An error that came with an exception has its stack trace from the second line on.
        var (message, stackTrace) =
            level == LogLevel.Error && text.Split('\n', 2) is [var first, var rest]
                ? (first, rest)
                : (text, CallerTrace());
        _counts[type]++;
        _logInformations.Add(
            new LogData(Clock.LocalNow.ToString("HH:mm:ss", CultureInfo.InvariantCulture), type, message, stackTrace)
        );
    }

    public void Draw(Gui gui, Rect area)
    {
        var filters = area with { Height = Debugger.BTN_H };
        // The detail box gets at least 100. On a screen 2000 high with an area of 1758, the list
        // could have 1550 but is capped at 0.76 × 2000 = 1520, which leaves 130 for the detail.
        var list = area with
        {
            Y = filters.Bottom,
            Height = Math.Min(ListShareOfScreen * Screen.Height, area.Height - filters.Height - DetailHeight - Margin),
        };
        DrawFilters(gui, filters);
        gui.ScrollView(list, ref _scrollLogView, DrawRows);
        gui.ScrollView(
            area with
            {
                Y = list.Bottom + Margin,
                Height = area.Bottom - list.Bottom - Margin,
            },
            ref _scrollCurrentLogView,
            DrawDetail
        );
    }

    private static Color ColorOf(string type) =>
        type switch
        {
            Info => Color.White,
            Warning => _yellow,
            _ => _red,
        };

    /// <summary>The calls that led to the message, without those of the log itself.</summary>
    private static string CallerTrace()
    {
        var frames = new StackTrace().GetFrames();
        // With two frames of this class and then two of Log on top, the last match is 3 and the
        // trace starts at 4. Without a match the index is -1, and the whole trace is kept.
        var log = Array.FindLastIndex(frames, frame => frame.GetMethod()?.DeclaringType == typeof(Log));
        return new StackTrace(frames[(log + 1)..]).ToString();
    }

    private void DrawFilters(Gui gui, Rect row)
    {
        if (gui.Button(row with { Width = ClearWidth }, "Clear"))
        {
            // Done before the cells are drawn, so that they show the zeroed counts in this same
            // pass.
            Clear();
        }

        var width = (row.Width - ClearWidth) / _counts.Count;
        foreach (var (index, (type, count)) in _counts.Index())
        {
            var isOn = !_hiddenTypes.Contains(type);
            var cell = row with { X = row.X + ClearWidth + (index * width), Width = width };
            // The answer is written back on each pass; adding or removing a type twice changes
            // nothing in a set.
            if (gui.Toggle(cell, isOn, $"{type} [{count}]", Debugger.Highlight(isOn)))
            {
                _hiddenTypes.Remove(type);
            }
            else
            {
                _hiddenTypes.Add(type);
            }
        }
    }

    private float DrawRows(Gui gui, Rect inView)
    {
        gui.Skin = gui.Skin with { ToggleSize = RowTextSize };
        var y = 0f;
        foreach (var (index, line) in _logInformations.Index().Where(entry => !_hiddenTypes.Contains(entry.Item.type)))
        {
            // The list has no limit, so only the rows in view are made.
            if (y + RowHeight > inView.Y && y < inView.Bottom)
            {
                var message = line.message.Length > RowCharacters ? line.message[..RowCharacters] + "…" : line.message;
                var text = $"[{line.type}] [{line.time}] {message.ReplaceLineEndings(" ")}";
                // Only a true answer is acted on, so switching the selected row off does not clear
                // the selection.
                if (
                    gui.Toggle(
                        new Rect(0, y, inView.Width, RowHeight),
                        index == _currentLogIndex,
                        text,
                        ColorOf(line.type)
                    )
                )
                {
                    _currentLogIndex = index;
                }
            }

            // Rows that are not made take up their height too, or later rows would move up and the
            // returned height would fall short.
            y += RowHeight;
        }

        return y;
    }

    private float DrawDetail(Gui gui, Rect inView)
    {
        var text = "";
        if (_currentLogIndex >= 0)
        {
            // Long qualified names may wrap after a dot, or they would shrink the whole text.
            var line = _logInformations[_currentLogIndex];
            text = $"{line.message}\r\n\r\n{line.stackTrace.Replace(".", ".\u200B")}";
        }

        // The height of the text and both margins, 16 in all, make up the height of the content.
        return gui.Label(new Rect(Margin, Margin, inView.Width - (2 * Margin), 0), text, size: RowTextSize)
            + (2 * Margin);
    }

    private void Clear()
    {
        _logInformations.Clear();
        _currentLogIndex = -1;
        for (var i = 0; i < _counts.Count; i++)
        {
            // Written in place, so that the keys and their order remain for the filters.
            _counts.SetAt(i, 0);
        }
    }
}
