using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.LevelSystem;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

public class LevelSetCardTests
{
    // Drawn a little inside its box, the outline of a figure may meet a mark without either covering the other.
    private const float Touch = 0.01f;

    [Theory]
    [InlineData(0)] // Every set but the first is locked: its card shows the padlock, "Unlock: n" and the name.
    [InlineData(9)] // Nine of ten solved in every set gives every card its longest label.
    [InlineData(10)] // Every set done: the tick, "10/10" and the name.
    public void NothingOnASetCardCoversAFigureOfItsPicture(int solvedInEachSet)
    {
        using var game = TestGame.Start();
        game.WaitUntil(() => Scenes.Find<LevelService>() is { IsReady: true });
        if (solvedInEachSet > 0)
        {
            foreach (var set in game.Levels.LevelSets)
            {
                set.Levels.Take(solvedInEachSet).ToList().ForEach(level => level.Complete());
                set.Unlock();
            }
        }

        game.WaitFor<HomeMenu>();
        game.Wait(1);

        List<string> covered = [];
        var cards = Scenes.FindAll<LevelSetPanel>();
        Assert.Equal(game.Levels.LevelSets.Count, cards.Count);
        foreach (var card in cards)
        {
            var id = card.LevelSet!.LevelSetID;
            var marks = Marks(card);
            Assert.Contains(marks, mark => mark.What == solvedInEachSet switch
            {
                0 when card.LevelSet.IsLocked => $"\"Unlock: {card.LevelSet.LevelsRequiredToUnlock}\"",
                10 => "\"10/10\"",
                _ => $"\"{card.LevelSet.LevelSetName} | {solvedInEachSet}/10\"",
            });

            using var cover = Art.Drawing($"art/covers/{id}.svg");
            var picture = cover.Build();
            var whole = Corners(cover.ToLocal(0, 0), cover.ToLocal(940, 380));
            var figures = cover["figures"].Children.ToList();
            Assert.NotEmpty(figures);
            foreach (var (what, mark) in marks)
            {
                var shown = Within(card.levelSetCoverImage.RectTransform.WorldRect, mark);
                foreach (var figure in figures)
                {
                    if (Overlap(shown, Within(whole, picture.Find(figure.Name)!.Area)))
                    {
                        covered.Add($"On the card of {id}, {what} covers the {figure.Name["figure-".Length..]}.");
                    }
                }
            }
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    // What the card shows over its picture. The padlock's box also holds it while it swings at a tap.
    private static List<(string What, Rect Where)> Marks(LevelSetPanel card)
    {
        List<(string, SceneObject)> marks =
        [
            ($"\"{card.levelSetNameAndStatusText.Text}\"", card.levelSetNameAndStatusTextParent),
            ($"\"{card.levelSetNameText.Text}\"", card.levelSetNameTextParent),
            ($"\"{card.levelSetStatusText.Text}\"", card.levelSetStatusTextParent),
            ($"\"{card.levelSetUnlockText.Text}\"", card.levelSetUnlockTextParent),
            (card.LevelSet!.IsLocked ? "the padlock" : "the tick", card.levelSetStatusImage.SceneObject),
        ];
        return [.. marks.Where(mark => mark.Item2.IsActiveInHierarchy)
            .Select(mark => (mark.Item1, mark.Item2.RectTransform.WorldRect))];
    }

    // A rectangle as fractions of another, with y growing upwards.
    private static Rect Within(Rect whole, Rect part) => Corners(
        (part.Min - whole.Min) / whole.Size, (part.Max - whole.Min) / whole.Size);

    private static Rect Corners(Vector2 one, Vector2 other) =>
        Rect.FromMinMax(Vector2.Min(one, other), Vector2.Max(one, other));

    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X - Touch && b.Min.X < a.Max.X - Touch
        && a.Min.Y < b.Max.Y - Touch && b.Min.Y < a.Max.Y - Touch;
}
