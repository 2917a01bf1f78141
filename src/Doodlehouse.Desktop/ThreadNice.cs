using System.Runtime.InteropServices;

namespace Doodlehouse.Desktop;

/// <summary>The scheduling weight of one thread: on Linux each thread has a nice value of its own.</summary>
internal static unsafe class ThreadNice
{
    /// <summary>With no id given, this names the calling thread alone, not the whole process.</summary>
    private const int OfCallingThread = 0;

    /// <returns>The calling thread's nice value, or null where it cannot be read apart from the other threads'.</returns>
    public static int? OfCurrent()
    {
        if (!OperatingSystem.IsLinux() || CLibrary.Find("getpriority") is not (not 0 and var get))
            return null;

        // Minus one is a nice value as well as the mark of a failure, so the error number tells them apart.
        Marshal.SetLastSystemError(0);
        var nice = ((delegate* unmanaged<int, uint, int>)get)(OfCallingThread, 0);
        return nice == -1 && Marshal.GetLastSystemError() != 0 ? null : nice;
    }

    /// <summary>Gives the calling thread this nice value. Going back down to the process's own value needs no rights.</summary>
    public static void SetCurrent(int nice)
    {
        if (OperatingSystem.IsLinux() && CLibrary.Find("setpriority") is not 0 and var set)
            _ = ((delegate* unmanaged<int, uint, int, int>)set)(OfCallingThread, 0, nice);
    }
}
