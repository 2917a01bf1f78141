namespace Doodlehouse.Headless;

/// <summary>One line that the game logged.</summary>
public readonly record struct LogLine(LogLevel Level, string Text)
{
    public override string ToString() => $"{Level}: {Text}";
}
