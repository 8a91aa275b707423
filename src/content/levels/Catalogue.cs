namespace Quillmere.Content;

/// <summary>Every level set with its riddles, in the order they are played.</summary>
public static class Catalogue
{
    public static IReadOnlyList<RiddleSet> Sets { get; } =
    [
        new("First Tricks", Existing(
            "TapTheSmallestNumber",
            "PutQuillToBed",
            "WhereIsTheOtherSock",
            "WakeUpTheBear",
            "HowManyWheels",
            "YoungestToOldest",
            "KeepTheWolfOut",
            "FindFiveStars",
            "GetTheButterflyToLand",
            "HelpTheAntCross",
            "Rateus")),
        new("Kitchen Chaos", Existing(
            "ShareTheCake",
            "MakeTheChefCry",
            "OneFlavourPerCone",
            "MakeOneGiantMeatball",
            "OpenTheSoda",
            "WhatsInTheOven",
            "GetTheSoupBoiling",
            "MakeTheGlassHalfEmpty",
            "ToastItJustRight",
            "WhoIsAllEars")),
        new("Animal Antics", Existing(
            "WhatWillTheyGrowInto",
            "PutTheFishBackTogether",
            "CheerUpTheBat",
            "GetTheSnailHomeBeforeDark",
            "FindTheChameleon",
            "GetTheAcornToTheSquirrel",
            "GetTheCoconutsDown",
            "FillTheFrogsBath",
            "SwingTheMonkeyToTheBanana",
            "TheChicksCantSwim")),
        new("Lab Notes", Existing(
            "HowManyRedCellsAreThere",
            "WhatDidTheDogSwallow",
            "WhichFuseLaunchesTheRocket",
            "BalanceTheScales",
            "GiveThePlantSomeSun",
            "FitTheMoonInTheJar",
            "WhereDidTheProfessorGo",
            "KeepTheSugarCubeDry",
            "SolidsLeftLiquidsRight",
            "FixTheSum")),
        new("Night Shift", Existing(
            "SneakPastThePatrol",
            "WhoIsUnderAllThatMud",
            "OneOfTheseBeardsIsFake",
            "GetQuillOutOfTheMuseum",
            "CrackTheSafe",
            "CollectTheEvidence",
            "WhoStoleTheMoon",
            "ThePasswordIsIncorrect",
            "PhotographTheGhost",
            "CrossTheVault")),
        new("Happily Ever After", Existing(
            "FindQuillAMatch",
            "HelpCupidHitTheHeart",
            "CheerUpTheWholeFeed",
            "SaveAQuarterForTheBand",
            "SeatTheCouples",
            "MendTheBrokenHeart",
            "GetThemBothToTheAltar",
            "BringTheRingToTheBride",
            "TwoMothersTwoDaughters",
            "TieTheKnot")),
    ];

    public static IEnumerable<LevelTemplate> Riddles => Sets.SelectMany(set => set.Riddles);

    /// <summary>The catalogue as an asset of the current run.</summary>
    public static AssetReference<LevelSetup> Reference()
    {
        var run = Run.Current;
        return new(nameof(Catalogue), () => Load(run.Host));
    }

    private static LevelSetup Load(IHost host) => new()
    {
        levelSets = [.. Sets.Where(set => set.Riddles.Length > 0).Select(set => set.ToLevelSet(host))],
    };

    // A riddle joins its set as soon as its template exists.
    private static LevelTemplate[] Existing(params string[] names) =>
    [
        .. names.Select(name => Type.GetType($"Quillmere.Content.{name}")).OfType<Type>()
            .Select(type => (LevelTemplate)Activator.CreateInstance(type)!),
    ];
}
