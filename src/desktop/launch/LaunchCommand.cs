/*
 * Declares the options, parses the arguments and then either reports a usage error or calls play.
 * ReadSize and ReadScene record a bad value as a parse error, so play is not reached with one.
 * Exceptions from play come back through Invoke and become the Failed code. The root command
 * answers --help and --version itself, without starting the game.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quillmere.Desktop;

/// <summary>The command line: reads the options, plays, and turns whatever went wrong into an exit code.</summary>
public static class LaunchCommand
{
    public const int Failed = 1;
    public const int BadUsage = 2;
    public const int ShortestSide = 90;

    private const int LongestSide = 8192;

    public static int Invoke(string[] args, GameDefinition game, Action<LaunchOptions> play, TextWriter errors)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where progress and settings are kept",
            DefaultValueFactory = _ => new(Path.Combine(UserDataFolder, game.Name)),
        };
        // The type is nullable so that leaving the option out gives null, which LaunchOptions
        // takes as fitting the display.
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window [default: fits the display]",
            CustomParser = ReadSize,
        };
        var scene = new Option<string?>("--scene")
        {
            HelpName = "NAME",
            Description = $"The scene to start in: {SceneNames(game)}",
            CustomParser = argument => ReadScene(argument, game),
        };
        var dev = new Option<bool>("--dev") { Description = "Switch the developer's tools on" };

        var command = new RootCommand($"{game.Name}, a game of trick riddles.") { dataFolder, size, scene, dev };
        // FullName makes a relative folder absolute, so a later change of the working directory
        // cannot move the data.
        command.SetAction(given => play(new(
            given.GetRequiredValue(dataFolder).FullName,
            given.GetValue(size),
            given.GetValue(scene),
            given.GetValue(dev))));

        var parsed = command.Parse(args);
        // Only the first error is printed. Its message should end in a full stop, since the hint
        // about --help follows it directly.
        if (parsed.Errors is [var error, ..])
        {
            errors.WriteLine($"{game.Name}: {error.Message} Try --help.");
            return BadUsage;
        }

        try
        {
            // With its default handler on, the library would deal with exceptions itself and the
            // catch below would not see them. A play that returns normally gives 0.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception)
        {
            // A LaunchException is meant for the player and shows its message alone; anything else
            // is printed whole, with its stack trace.
            errors.WriteLine($"{game.Name}: {(exception is LaunchException ? exception.Message : exception)}");
            return Failed;
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet.
    /// </summary>
    private static string UserDataFolder => Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    private static string SceneNames(GameDefinition game) => string.Join(", ", game.Scenes.Select(scene => scene.Name));

    private static (int, int)? ReadSize(ArgumentResult argument)
    {
        // Both limits are inclusive and apply to each side: 540x960 passes, but 80x960 fails
        // because 80 is below 90.
        if (ScreenInfo.FromSize(argument.Tokens[0].Value) is { } size && Fits(size.Width) && Fits(size.Height))
        {
            return (size.Width, size.Height);
        }

        argument.AddError($"--size takes two numbers from {ShortestSide} to {LongestSide}, as in 540x960.");
        return null;

        static bool Fits(int side) => side is >= ShortestSide and <= LongestSide;
    }

    private static string ReadScene(ArgumentResult argument, GameDefinition game)
    {
        var name = argument.Tokens[0].Value;
        if (game.FindScene(name) is null)
        {
            argument.AddError($"There is no scene \"{name}\"; the scenes are {SceneNames(game)}.");
        }

        // An unknown name is returned too, but the recorded error stops Invoke before it is used.
        return name;
    }
}
