/*
 * Sorts each logged error on arrival into expected or not, by whether it contains a fragment given
 * to Expect. ThrowOnUnexpectedError can then be asked after every frame, while ThrowOnMissingError
 * belongs at the end, when each fragment must have turned up.
 */
namespace Doodlehouse.Headless;

/// <summary>Keeps the logged lines, and knows which errors the scenario expects.</summary>
internal sealed class LogWatch
{
    private readonly List<LogLine> _lines = [];
    private readonly List<string> _expected = [];
    private readonly List<string> _unexpected = [];

    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            // A copy, so that a caller can go through it while Record adds lines.
            lock (_lines)
                return [.. _lines];
        }
    }

    public void Record(LogLevel level, string text)
    {
        lock (_lines)
        {
            _lines.Add(new LogLine(level, text));
            if (level >= LogLevel.Error && !_expected.Exists(text.Contains))
                _unexpected.Add(text);
        }
    }

    public void Expect(string fragment)
    {
        lock (_lines)
        {
            _expected.Add(fragment);
            // Also forgives matching errors that are already recorded but not yet thrown.
            _unexpected.RemoveAll(text => text.Contains(fragment));
        }
    }

    public void ThrowOnUnexpectedError()
    {
        lock (_lines)
        {
            if (_unexpected.Count > 0)
                throw new ScenarioException($"The game logged an error: {string.Join("\n\n", _unexpected)}");
        }
    }

    public void ThrowOnMissingError()
    {
        // One error can satisfy several fragments: "disk full" meets both "disk" and "full".
        var errors = Lines.Where(line => line.Level >= LogLevel.Error).ToList();
        if (_expected.Find(fragment => !errors.Exists(line => line.Text.Contains(fragment))) is { } missing)
            throw new ScenarioException($"No error containing \"{missing}\" was logged.");
    }
}
