using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.LevelSystem;
using TavoGames.MenuSystem;

namespace Quillmere.Tests.Content;

public class LevelSetCardTests
{
    // Drawn a little inside its box, the outline of a figure may meet the pill without either covering the other.
    private const float Touch = 0.01f;

    [Fact]
    public void NoSetCardsLabelCoversAFigureOfItsPicture()
    {
        // Nine of ten solved in every set gives every card its longest label.
        using var game = TestGame.Start();
        game.WaitUntil(() => Scenes.Find<LevelService>() is { IsReady: true });
        foreach (var set in game.Levels.LevelSets)
        {
            set.Levels.Take(9).ToList().ForEach(level => level.Complete());
            set.Unlock();
        }

        game.WaitFor<HomeMenu>();
        game.Wait(1);

        List<string> covered = [];
        var cards = Scenes.FindAll<LevelSetPanel>();
        Assert.Equal(game.Levels.LevelSets.Count, cards.Count);
        foreach (var card in cards)
        {
            var id = card.LevelSet!.LevelSetID;
            var label = card.levelSetNameAndStatusText.Text;
            Assert.Contains("9/10", label);
            var pill = Within(card.levelSetCoverImage.RectTransform.WorldRect,
                card.levelSetNameAndStatusTextParent.RectTransform.WorldRect);

            using var cover = Art.Drawing($"art/covers/{id}.svg");
            var picture = cover.Build();
            var whole = Corners(cover.ToLocal(0, 0), cover.ToLocal(940, 380));
            var figures = cover["figures"].Children.ToList();
            Assert.NotEmpty(figures);
            foreach (var figure in figures)
            {
                var drawn = Within(whole, picture.Find(figure.Name)!.Area);
                if (Overlap(pill, drawn))
                {
                    covered.Add($"On the card of {id}, \"{label}\" covers the {figure.Name["figure-".Length..]}.");
                }
            }
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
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
