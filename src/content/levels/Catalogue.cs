/*
 * Holds the levels as one static list of sets and answers questions from it. Riddles flattens the
 * list, QuipFor searches the result, and Reference turns the sets into a LevelSetup for the
 * current run's host. The riddle objects are made once, with the list, and are shared by whatever
 * reads it, while Reference's loader makes new LevelSet objects each time it runs.
 */
namespace Quillmere.Content;

/// <summary>Every level set with its riddles, in the order they are played.</summary>
public static class Catalogue
{
    /// <summary>
    /// A set's name is also its key: "First Tricks" gives the id first-tricks and the cover
    /// art/covers/first-tricks.svg, so renaming a set changes both. Each set has ten riddles, and
    /// the first has Rateus as an eleventh.
    /// </summary>
    public static IReadOnlyList<RiddleSet> Sets { get; } =
    [
        new("First Tricks",
            new TapTheSmallestNumber(),
            new PutQuillToBed(),
            new WakeUpTheBear(),
            new WhereIsTheOtherSock(),
            new HowManyWheels(),
            new KeepTheWolfOut(),
            new FindFiveStars(),
            new YoungestToOldest(),
            new HelpTheAntCross(),
            new GetTheButterflyToLand(),
            // Out of play, unless the settings give it a place.
            new Rateus()),
        new("Kitchen Chaos",
            new MakeTheGlassHalfEmpty(),
            new ShareTheCake(),
            new MakeTheChefCry(),
            new WhatsInTheOven(),
            new OpenTheSoda(),
            new GetTheSoupBoiling(),
            new MakeOneGiantMeatball(),
            new ToastItJustRight(),
            new OneFlavourPerCone(),
            new WhoIsAllEars()),
        new("Animal Antics",
            new WhatWillTheyGrowInto(),
            new FillTheFrogsBath(),
            new GetTheSnailHomeBeforeDark(),
            new SwingTheMonkeyToTheBanana(),
            new PutTheFishBackTogether(),
            new GetTheAcornToTheSquirrel(),
            new TheChicksCantSwim(),
            new CheerUpTheBat(),
            new GetTheCoconutsDown(),
            new FindTheChameleon()),
        new("Lab Notes",
            new FitTheMoonInTheJar(),
            new SolidsLeftLiquidsRight(),
            new WhichFuseLaunchesTheRocket(),
            new WhatDidTheDogSwallow(),
            new HowManyRedCellsAreThere(),
            new BalanceTheScales(),
            new WhereDidTheProfessorGo(),
            new FixTheSum(),
            new GiveThePlantSomeSun(),
            new KeepTheSugarCubeDry()),
        new("Night Shift",
            new WhoIsUnderAllThatMud(),
            new WhoStoleTheMoon(),
            new ThePasswordIsIncorrect(),
            new GetQuillOutOfTheMuseum(),
            new CollectTheEvidence(),
            new OneOfTheseBeardsIsFake(),
            new SneakPastThePatrol(),
            new PhotographTheGhost(),
            new CrackTheSafe(),
            new CrossTheVault()),
        new("Happily Ever After",
            new FindQuillAMatch(),
            new SeatTheCouples(),
            new CheerUpTheWholeFeed(),
            new GetThemBothToTheAltar(),
            new HelpCupidHitTheHeart(),
            new MendTheBrokenHeart(),
            new SaveAQuarterForTheBand(),
            new TwoMothersTwoDaughters(),
            new BringTheRingToTheBride(),
            new TieTheKnot()),
    ];

    /// <summary>
    /// Goes through the sets in order, Rateus included, and is worked out anew each time it is
    /// read. QuipFor takes the first riddle whose Id equals the level's LevelID, and falls back to
    /// its plain line when nothing matches or the quip is empty.
    /// </summary>
    public static IEnumerable<LevelTemplate> Riddles => Sets.SelectMany(set => set.Riddles);

    /// <summary>The won screen's line for a level, or a plain one for a level that is no riddle of ours.</summary>
    public static string QuipFor(BaseLevel? level) =>
        Riddles.FirstOrDefault(riddle => riddle.Id == level?.LevelID)?.Quip is { Length: > 0 } quip ? quip : "Nicely done!";

    /// <summary>The catalogue as an asset of the current run.</summary>
    public static AssetReference<LevelSetup> Reference()
    {
        // Read here and not inside the lambda, so the levels are built for the run that asked,
        // even if another is current when the asset is loaded.
        var host = Run.Current.Host;
        return new(nameof(Catalogue), () => new() { levelSets = [.. Sets.Select(set => set.ToLevelSet(host))] });
    }
}
