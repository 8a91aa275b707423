using TavoGames.Framework;

namespace Quillmere.Tools;

/// <summary>Plays the game headlessly and takes the pictures for <see cref="ShotsCommand"/>.</summary>
internal sealed partial class Studio(string folder, ScreenInfo screen, bool hasBanner)
{
    private bool hasFailed;

    /// <summary>Returns whether everything that was asked for could be reached.</summary>
    public bool Shoot(string[] only)
    {
        Directory.CreateDirectory(folder);
        if (IsWanted("screens"))
        {
            Sheet("screens", Take(ShootScreens));
        }

        foreach (var set in Catalogue.Sets)
        {
            List<string> starts = [];
            foreach (var id in set.Riddles.Select(riddle => riddle.Id).Where(id => IsWanted(set.Id) || IsWanted(id)))
            {
                var pictures = Take(snap => ShootLevel(id, snap));
                Sheet(id, pictures);
                starts.AddRange(pictures.Take(1));
            }

            Sheet(set.Id, starts);
        }

        return !hasFailed;

        bool IsWanted(string id) => only.Length == 0 || only.Contains(id);
    }

    private void ShootLevel(string id, Action<TestGame, string> snap)
    {
        var solution = Solution.Of(id);
        using var game = Boot(TestGame.Offering(id));
        game.OpenLevel(id);
        game.Wait(0.3f);
        snap(game, $"{id}-1-start");

        solution.Blunder(game);
        snap(game, $"{id}-2-blunder");

        game.OpenLevel(id);
        game.ShowAllHints();
        game.Wait(0.5f);
        snap(game, $"{id}-3-hints");

        solution.Solve(game);
        game.WaitUntil(() => game.IsWon);
        game.Wait(0.7f);
        snap(game, $"{id}-4-payoff");

        game.WaitFor<GameWonMenu>();
        game.Wait(0.5f);
        snap(game, $"{id}-5-won");
    }

    private TestGame Boot(Action<TavoFrameworkSettings>? settings = null)
    {
        var game = TestGame.Boot(settings, host => host.Screen = screen);
        if (!hasBanner)
        {
            TavoFramework.HideBanner();
        }

        game.Wait(0.5f);
        return game;
    }

    /// <summary>Runs one sitting and lists its pictures. A sitting that goes wrong keeps those it got.</summary>
    private List<string> Take(Action<Action<TestGame, string>> sitting)
    {
        List<string> pictures = [];
        try
        {
            sitting((game, name) =>
            {
                pictures.Add(Path.Combine(folder, $"{name}.png"));
                game.Host.SavePicture(pictures[^1]);
            });
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"After {Path.GetFileName(pictures.LastOrDefault()) ?? "the start"}: {exception.Message}");
            hasFailed = true;
        }

        return pictures;
    }

    private void Sheet(string name, List<string> pictures) =>
        ContactSheet.Save(Path.Combine(folder, $"sheet-{name}.png"), pictures, columns: 5);
}
