using Doodlehouse.Desktop;
using SDL;
using static SDL.SDL3;

namespace Doodlehouse.Tests.Desktop;

public class SpeakerTests
{
    [Fact]
    public void The_audio_thread_mixes_at_the_games_priority()
    {
        if (!OperatingSystem.IsLinux())
            return;

        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        try
        {
            using var speaker = new Speaker();
            var game = ThreadNice.OfCurrent();

            // SDL raises the thread before it first asks for samples, where the system allows it; any thread that the
            // runtime starts from the mixer takes its priority from it.
            var audio = AudioThread();
            Assert.True(SpinWait.SpinUntil(() => NiceOf(audio) == game, TimeSpan.FromSeconds(10)), $"{NiceOf(audio)}");
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    private static string AudioThread()
    {
        string? found = null;
        SpinWait.SpinUntil(
            () =>
                (
                    found = Directory
                        .EnumerateDirectories("/proc/self/task")
                        .FirstOrDefault(task => File.ReadAllText(Path.Combine(task, "comm")).StartsWith("SDLAudio"))
                )
                    is not null,
            TimeSpan.FromSeconds(10)
        );
        return found ?? throw new InvalidOperationException("SDL started no audio thread.");
    }

    /// <summary>The nineteenth field of the thread's status line; the name before it may hold spaces.</summary>
    private static int NiceOf(string task)
    {
        var status = File.ReadAllText(Path.Combine(task, "stat"));
        return int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[16]);
    }
}
