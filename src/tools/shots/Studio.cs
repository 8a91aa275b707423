namespace Quillmere.Tools;

/// <summary>Takes the pictures of a <see cref="Tour"/> for <see cref="ShotsCommand"/>.</summary>
internal sealed class Studio(string folder, ScreenInfo screen, bool hasBanner)
{
    private bool hasFailed;

    /// <summary>Returns whether everything that was asked for could be reached.</summary>
    public bool Shoot(string[] only)
    {
        Directory.CreateDirectory(folder);
        if (IsWanted("screens"))
        {
            Sheet("screens", Take(tour => tour.Screens()));
        }

        foreach (var set in Catalogue.Sets)
        {
            List<string> starts = [];
            foreach (var id in set.Riddles.Select(riddle => riddle.Id).Where(id => IsWanted(set.Id) || IsWanted(id)))
            {
                var pictures = Take(tour => tour.Level(id));
                Sheet(id, pictures);
                starts.AddRange(pictures.Take(1));
            }

            Sheet(set.Id, starts);
        }

        return !hasFailed;

        bool IsWanted(string id) => only.Length == 0 || only.Contains(id);
    }

    /// <summary>Runs one sitting and lists its pictures. A sitting that goes wrong keeps those it got.</summary>
    private List<string> Take(Action<Tour> sitting)
    {
        List<string> pictures = [];
        try
        {
            sitting(new Tour(screen, hasBanner, (game, name) =>
            {
                pictures.Add(Path.Combine(folder, $"{name}.png"));
                game.Host.SavePicture(pictures[^1]);
            }));
        }
        catch (Exception exception)
        {
            var last = Path.GetFileName(pictures.LastOrDefault()) ?? "the start";
            Console.Error.WriteLine($"After {last}: {exception.Message}");
            hasFailed = true;
        }

        return pictures;
    }

    private void Sheet(string name, List<string> pictures) =>
        ContactSheet.Save(Path.Combine(folder, $"sheet-{name}.png"), pictures, columns: 5);
}
