using System.Globalization;
using System.Text;

namespace Doodlehouse.Engine;

/// <summary>
/// The log on disk: each line is a time, a level and a text. A full file becomes the previous one, so the two together
/// never outgrow twice the limit. Any thread may write.
/// </summary>
internal sealed class LogFile
{
    private readonly string _folder;
    private readonly long _sizeLimit;
    private readonly string _path;
    private readonly string _previousPath;
    private readonly Lock _writing = new();

    /// <summary>The log gives way to the save when the disk is nearly full.</summary>
    public LogFile(string folder, long sizeLimit = 512 * 1024)
    {
        (_folder, _sizeLimit) = (folder, sizeLimit);
        _path = Path.Combine(folder, "log.txt");
        _previousPath = Path.Combine(folder, "log.previous.txt");
        DiskRoom.GivesWay(_path, _previousPath);
    }

    /// <summary>
    /// Has a line made on a spare core, so that the first one written, on the way to the window, does not wait to find
    /// the local time zone and to have the formatting compiled: about 10 ms, the first time.
    /// </summary>
    public static void FormatAhead() =>
        // The system's clock, which is the one that the game's clock reads until the host sets its own.
        _ = Task.Run(() => LineOf(TimeProvider.System.GetLocalNow(), LogLevel.Info, "ahead\n"));

    /// <returns>False when the line could not be written, or had to leave the room to the save.</returns>
    public bool TryWrite(LogLevel level, string text)
    {
        var line = LineOf(Clock.LocalNow, level, text);
        lock (_writing)
        {
            try
            {
                if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > _sizeLimit)
                    file.MoveTo(_previousPath, overwrite: true);
                if (!DiskRoom.RecordMayGrow(_folder, line.Length))
                    return false;

                using var stream = DataFile.OpenToAppend(_path);
                stream.Write(line);
                return true;
            }
            catch (Exception error) when (FileErrors.Covers(error))
            {
                return false;
            }
        }
    }

    private static byte[] LineOf(DateTimeOffset now, LogLevel level, string text)
    {
        var time = now.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var word = level switch
        {
            LogLevel.Info => "INFO",
            LogLevel.Warn => "WARN",
            _ => "ERROR",
        };
        return Encoding.UTF8.GetBytes($"{time} {word} {text.ReplaceLineEndings(" | ")}\n");
    }
}
