using Doodlehouse.Headless.Player;

namespace Doodlehouse.Workbench.Verbs;

/// <summary>Writes down the automatic player's touches, so that a real mouse can repeat them in a real window.</summary>
internal sealed class MouseVerb : Command
{
    /// <summary>Long enough for the level's entrance, and the settle window's, to be over.</summary>
    private const double Entrance = 4;

    private readonly Option<string> _out = new("--out", "-o") { Description = "The folder", Required = true };

    public MouseVerb()
        : base("mouse", "Write win.xdo and next.xdo: xdotool scripts that pass level 1 in the window $1, of 720 x 1280")
    {
        Add(_out);
        SetAction(Run);
    }

    private void Run(ParseResult line)
    {
        var folder = Directory.CreateDirectory(line.GetRequiredValue(_out)).FullName;
        using var game = new HeadlessGame(new PlayOptions());
        game.Start();
        Record("win.xdo", game.Win);
        Record("next.xdo", game.GoNext);

        void Record(string file, Action play)
        {
            game.Wait(Entrance);
            var script = Scenes.Add(new MouseScript());
            play();
            script.Destroy();
            File.WriteAllLines(Path.Combine(folder, file), script.Lines);
        }
    }
}
