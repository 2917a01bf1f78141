using System.Buffers;
using System.Text.Json;
using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.LocalServices;

/// <summary>
/// Appends each event to a file in the data folder, as one line of JSON. A full file takes the place of the one before
/// it, so the two together stay bounded.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsProvider
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int MaxFileBytes = 1 << 20;

    private bool _isCollecting;
    private bool _isFailing;

    /// <summary>Made once the data folder is known. The events give way to the save when the disk is nearly full.</summary>
    public LocalAnalytics() => DiskRoom.GivesWay(FilePath, OlderFilePath);

    private static string FilePath => Path.Combine(Folders.Writable, FileName);
    private static string OlderFilePath => Path.Combine(Folders.Writable, OlderFileName);

    /// <summary>Always passes: a file that cannot be written now may be writable by the next event.</summary>
    public void CheckDependencies(Action<string?> done) => MainThread.Post(() => done(null));

    public void EnableCollection() => _isCollecting = true;

    public void SetUserProperty(string name, string value) =>
        Log.Info($"@LocalAnalytics user property {name} = {value}");

    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (!_isCollecting)
        {
            throw new ProviderNotReadyException("Collection has not been enabled.");
        }

        // Only noted, and only once: it is for the preferences to report a folder that cannot be written.
        var problem = TryAppend(ToLine(name, parameters));
        if (problem is not null && !_isFailing)
        {
            Log.Info($"@LocalAnalytics is losing events: {problem}");
        }

        _isFailing = problem is not null;
    }

    private static ReadOnlySpan<byte> ToLine(string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var (key, value) in parameters)
            {
                if (value is long whole)
                {
                    json.WriteNumber(key, whole);
                }
                else if (value is double number && double.IsFinite(number))
                {
                    json.WriteNumber(key, number);
                }
                else
                {
                    json.WriteString(key, value.ToString());
                }
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    /// <returns>What went wrong, or null.</returns>
    private static string? TryAppend(ReadOnlySpan<byte> line)
    {
        try
        {
            if (new FileInfo(FilePath) is { Exists: true } file && file.Length + line.Length > MaxFileBytes)
            {
                file.MoveTo(OlderFilePath, overwrite: true);
            }

            if (!DiskRoom.RecordMayGrow(Folders.Writable, line.Length))
            {
                return "the disk is nearly full, and the room is kept for the progress";
            }

            Directory.CreateDirectory(Folders.Writable);
            using var stream = DataFile.OpenToAppend(FilePath);
            stream.Write(line);
            return null;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            return error.Message;
        }
    }
}
