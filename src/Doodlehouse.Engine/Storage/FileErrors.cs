namespace Doodlehouse.Engine;

/// <summary>Tells the file system's refusals from faults in the program.</summary>
public static class FileErrors
{
    public static bool Covers(Exception error) => error is IOException or UnauthorizedAccessException;
}
