/*
 * Runs command lines through LaunchCommand with a one-scene game, and checks the exit code, the
 * options handed to the start callback and the text written to the errors writer.
 */
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public class LaunchCommandTests
{
    private readonly GameDefinition game = new() { Name = "Toy", Scenes = [new("Scenes/Home", _ => { })] };
    private readonly StringWriter errors = new();
    /// <summary>
    /// Set by the callback that would start the game, so null means that nothing was started.
    /// </summary>
    private LaunchOptions? played;

    [Fact]
    public void OptionsReachTheGameAndHaveDefaults()
    {
        Assert.Equal(0, Launch("--data-dir saves --size 360x640 --scene Home --dev"));
        Assert.Equal(new(Path.GetFullPath("saves"), (360, 640), "Home", IsDevMode: true), played);

        Assert.Equal(0, Launch(""));
        Assert.True(played is { Size: null, Scene: null, IsDevMode: false });
        // With no folder given, the data folder's last part is the game's name.
        Assert.Equal("Toy", Path.GetFileName(played.DataFolder));
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--scene Attic", "no scene \"Attic\"; the scenes are Home")]
    [InlineData("--scene", "--scene")]
    [InlineData("--size 540", "540x960")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--size 99999999999x9", "540x960")]
    public void ABadCommandLineIsExplainedInOneLineAndStartsNothing(string line, string explanation)
    {
        Assert.Equal(LaunchCommand.BadUsage, Launch(line));
        Assert.Contains(explanation, Assert.Single(errors.ToString().Trim().Split('\n')));
        Assert.Null(played);
    }

    private int Launch(string line) => LaunchCommand.Invoke(
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries), game, options => played = options, errors);
}
