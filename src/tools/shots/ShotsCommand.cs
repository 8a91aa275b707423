/*
 * Defines the shots command and hands its parsed options to a Studio, which does the shooting and
 * whose result becomes the exit code.
 */
using System.CommandLine;

namespace Quillmere.Tools;

/// <summary>Writes a picture of every screen and level, for looking the game over without playing it.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only")
        {
            Description = "Ids of levels or sets, or \"screens\". By default everything.",
            AllowMultipleArgumentsPerToken = true,
        };
        var size = new Option<string>("--size")
        {
            Description = "The screen, as WxH.",
            DefaultValueFactory = _ => "540x960",
        };
        // Turns an unreadable size into a parse error, so the action below can unwrap the nullable
        // screen without checking it again.
        size.Validators.Add(result =>
        {
            if (ScreenInfo.FromSize(result.GetValueOrDefault<string>()) is null)
            {
                result.AddError("The size must look like 540x960.");
            }
        });
        var noBanner = new Option<bool>("--no-banner") { Description = "Leaves the banner out." };

        var command = new Command("shots", "Writes a PNG of every screen and level, and a contact sheet per set.")
        {
            folder, only, size, noBanner,
        };
        command.SetAction(given =>
        {
            var screen = ScreenInfo.FromSize(given.GetRequiredValue(size))!.Value;
            var studio = new Studio(given.GetRequiredValue(folder).FullName, screen, !given.GetValue(noBanner));
            // Without --only the list is empty, which Shoot takes as a wish for everything. The
            // exit code is 1 as soon as one sitting has gone wrong, even though the other pictures
            // are still written.
            return studio.Shoot(given.GetValue(only) ?? []) ? 0 : 1;
        });
        return command;
    }
}
