/*
 * Pins down what CommandLine.Read makes of the words on a command line: launch options, a fault,
 * or a request for help or the version. The tests pass the words as an array, as a shell would
 * after splitting them. Several cases fix which outcome wins when a line has more than one thing
 * wrong, and the fault texts are compared word for word.
 */
using Doodlehouse.Desktop;
using Doodlehouse.Game;

namespace Doodlehouse.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void Options_are_read_in_each_form_they_are_written()
    {
        // A value may follow as the next word, after an equals sign or after a colon, and -5 is
        // taken as a value in spite of its dash. The relative folder comes back as a full path.
        var options = CommandLine
            .Read(["--data-dir", "saves", "--size=540x960", "--scene:gallery", "--seed", "-5"])
            .Options;

        Assert.Equal(new LaunchOptions(Path.GetFullPath("saves"), (540, 960), "gallery", -5), options);
    }

    [Fact]
    public void What_is_not_given_takes_its_default()
    {
        var options = CommandLine.Read([]).Options!;

        Assert.Equal((null, GameScenes.Main, (int?)null), (options.WindowSize, options.Scene, options.Seed));
        // The parent folder depends on the machine and the user, so only the last part of the path
        // is checked.
        Assert.EndsWith(Path.DirectorySeparatorChar + Device.AppName, options.DataFolder);
    }

    [Fact]
    public void An_option_takes_the_next_word_even_when_it_looks_like_an_option()
    {
        Assert.Equal(Path.GetFullPath("--size"), CommandLine.Read(["--data-dir", "--size"]).Options!.DataFolder);
        // Here --help is the value of --seed, so it leads to a fault about the number and not to
        // the help text.
        Assert.Equal("--seed needs a whole number.", CommandLine.Read(["--seed", "--help"]).Fault);
    }

    /// <summary>
    /// An unknown word is reported ahead of a bad value, as in "--size big --bogus=1". Names are
    /// case-sensitive, and words after a bare "--" are not read as options. The sizes 159 and 8193
    /// lie one step outside the allowed range, 99999999999 does not fit an int, and "--seed=1=2" is
    /// split at its first equals sign, which leaves "1=2" as the value.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "Unrecognized command or argument '--bogus'.")]
    [InlineData("--size 720x1280 --SIZE 720x1280", "Unrecognized command or argument '--SIZE'.")]
    [InlineData("--size big --bogus=1", "Unrecognized command or argument '--bogus=1'.")]
    [InlineData("--seed 1 2", "Unrecognized command or argument '2'.")]
    [InlineData("-- --size 720x1280", "Unrecognized command or argument '--size'.")]
    [InlineData("--size", "Required argument missing for option: '--size'.")]
    [InlineData("--seed=", "Required argument missing for option: '--seed'.")]
    [InlineData("--seed 1 --seed x", "Option '--seed' expects a single argument but 2 were provided.")]
    [InlineData("--size big", "--size needs a width and a height from 160 to 8192, such as 540x960.")]
    [InlineData("--size 159x960", "--size needs a width and a height from 160 to 8192, such as 540x960.")]
    [InlineData("--size 540x8193", "--size needs a width and a height from 160 to 8192, such as 540x960.")]
    [InlineData("--size 540x960x2", "--size needs a width and a height from 160 to 8192, such as 540x960.")]
    [InlineData("--seed 99999999999", "--seed needs a whole number.")]
    [InlineData("--seed=1=2", "--seed needs a whole number.")]
    [InlineData("--version --seed 1", "--version option cannot be combined with other arguments.")]
    public void A_bad_command_line_is_refused_with_its_first_fault(string line, string fault)
    {
        var reading = CommandLine.Read(line.Split(' '));

        Assert.Equal((null, fault), (reading.Options, reading.Fault));
    }

    /// <summary>
    /// This case has its own test because splitting a line at spaces could not yield an argument
    /// that is itself a space.
    /// </summary>
    [Fact]
    public void A_blank_folder_is_refused()
    {
        Assert.Equal("--data-dir needs a folder.", CommandLine.Read(["--data-dir", " "]).Fault);
    }

    /// <summary>
    /// Help wins over a bad value and an unknown option, and -h counts even with a value attached.
    /// </summary>
    [Theory]
    [InlineData("-h")]
    [InlineData("-?")]
    [InlineData("--size big --help")]
    [InlineData("--bogus -h=1")]
    public void Help_is_shown_whatever_else_is_wrong(string line)
    {
        Assert.True(CommandLine.Read(line.Split(' ')).Help);
    }

    [Fact]
    public void The_version_is_shown_on_its_own()
    {
        Assert.True(CommandLine.Read(["--version"]).Version);
        // An unknown word does not stop the version from being shown, whereas a valid option
        // beside it is refused, as the "--version --seed 1" case above shows.
        Assert.True(CommandLine.Read(["--bogus", "--version"]).Version);
    }

    [Fact]
    public void Help_lists_every_option_with_its_default()
    {
        // The literal takes its line endings from the source file, so they are made uniform before
        // the comparison. The two empty lines at its end are part of the expected text, which
        // closes with two line breaks.
        Assert.Equal(
            """
            Description:
              Doodlehouse: picture puzzles, and a house to furnish.

            Usage:
              Doodlehouse [options]

            Options:
              --data-dir <DIR>  The folder for progress and the log. Default: Doodlehouse in the user's application data.
              --size <WxH>      The size of the window. Default: what fits the screen.
              --scene <NAME>    The scene to start on. [default: main]
              --seed <N>        Fixes the game's chance.
              -?, -h, --help    Show help and usage information
              --version         Show version information


            """.ReplaceLineEndings("\n"),
            CommandLine.Help
        );
    }
}
