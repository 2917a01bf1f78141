namespace Doodlehouse.Game.Framework.Storage;

/// <summary>Tells the player that the installation is damaged. It needs no shipped file to do so.</summary>
public static class DamagedFiles
{
    private const string Advice = "Some of the game's files are missing or damaged. Please install it again.";

    public static string Text => Packages.Translate(Advice);

    /// <summary>Logs the cause and shows the advice. The player may tap it away and use whatever still works.</summary>
    public static void Report(string cause)
    {
        Log.Error($"@DamagedFiles {cause}");
        BareNotice.Show(Text);
    }
}
