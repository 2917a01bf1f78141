namespace Doodlehouse.Engine;

/// <summary>The game's log. Any thread may write to it.</summary>
public static class Log
{
    private static bool _raising;

    /// <summary>Raised on the main thread for every line, except those that a listener writes itself.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>The host's record, which gets every line at once, on the thread that wrote it.</summary>
    internal static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warn(string text) => Write(LogLevel.Warn, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Error(string text, Exception error) => Write(LogLevel.Error, $"{text}\n{error}");

    public static void Assert(bool condition, string text)
    {
        if (!condition)
            Write(LogLevel.Assert, text);
    }

    private static void Write(LogLevel level, string text)
    {
        Sink?.Invoke(level, text);
        if (MainThread.IsCurrent)
            Raise(level, text);
        else
            MainThread.Post(() => Raise(level, text));
    }

    private static void Raise(LogLevel level, string text)
    {
        if (_raising)
            return;

        _raising = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Written))
            Guard.Run((listener, level, text), static state => state.listener(state.level, state.text));
        _raising = false;
    }
}
