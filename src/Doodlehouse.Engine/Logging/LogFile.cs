using System.Globalization;
using System.Text;

namespace Doodlehouse.Engine;

/// <summary>
/// The log on disk: each line is a time, a level and a text. A full file becomes the previous one, so the two together
/// never outgrow twice the limit. Any thread may write.
/// </summary>
internal sealed class LogFile(string folder, long sizeLimit = 512 * 1024)
{
    private readonly string _path = Path.Combine(folder, "log.txt");
    private readonly string _previousPath = Path.Combine(folder, "log.previous.txt");
    private readonly Lock _writing = new();

    /// <returns>False when the line could not be written.</returns>
    public bool TryWrite(LogLevel level, string text)
    {
        var time = Clock.LocalNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var word = level switch
        {
            LogLevel.Info => "INFO",
            LogLevel.Warn => "WARN",
            _ => "ERROR",
        };
        var line = Encoding.UTF8.GetBytes($"{time} {word} {text.ReplaceLineEndings(" | ")}\n");
        lock (_writing)
        {
            try
            {
                if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > sizeLimit)
                    file.MoveTo(_previousPath, overwrite: true);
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
}
