using TavoGames.MenuSystem;

namespace Quillmere.Content;

/// <summary>What tells a player who has solved every riddle that this was all of them.</summary>
internal static class Ending
{
    private static LevelService Levels => Tavo.Require<LevelService>();

    private static bool IsReached => Levels.IsReady && Levels.LevelSets.TrueForAll(set => set.IsCompleted);

    /// <summary>Whether the way on from this level leads to the ending.</summary>
    public static bool ComesWith(BaseLevel? level) =>
        level is not null && IsReached && Levels.IsLastLevelInLevelSet(level.LevelID);

    /// <summary>
    /// Whether winning this level finishes the game: it is the last of the catalogue, in whatever order the sets are
    /// given, or every other riddle is solved already.
    /// </summary>
    public static bool IsWonWith(string levelId) => Levels.IsReady
        && (Levels.IsLastLevel(levelId) || Levels.Levels.All(level => level.IsCompleted || level.LevelID == levelId));

    /// <summary>Adds the card of thanks under the last set, to which the home page scrolls by itself.</summary>
    public static void AddCard(SceneObject list, HomePage page)
    {
        var card = list.AddPictureCard("The End", ScreenParts.Picture("the-end")).SceneObject;
        card.Require<Box>().ShadowDepth = 0;
        card.AddLabel("The End", TextStyles.Title).Sized(560, 110).At(Anchor.TopLeft, 320, -104);
        card.AddLabel("Every riddle is solved.\nThank you for playing!\nTap a set to play it again.",
            TextStyles.Body with { Size = 40 }).Sized(560, 170).At(Anchor.TopLeft, 320, -250);
        card.SetActive(false);
        page.OnAppearStarted.Wire(() =>
        {
            card.SetActive(IsReached);
            card.Transform.SetAsLastSibling();
        });
    }
}
