/*
 * Checks the level catalogue as a whole. One test plays a fresh install through to the last level;
 * the other boots each riddle in turn and gathers the names of the component types on its stage.
 * Those names are then held against the mechanics, hints and tutorials that reflection finds, and
 * against a hand-kept list of helper kits, so a kind that no level uses fails the test.
 */
using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.Quillmere;
using TavoGames.Quillmere.HintSystem;
using TavoGames.TutorialSystem;

namespace Quillmere.Tests.Content;

public class CatalogueTests
{
    /// <summary>
    /// Compared as plain strings with the names of the types on the stages, so a class renamed in
    /// the game must be renamed here too.
    /// </summary>
    private static readonly string[] LevelKits =
    [
        "ArrowController", "BoxToScreenSize", "CheckFaceReveal", "ConstrainCollider2D", "ConstrainLocalPositionFixed",
        "Counter", "CountTheRedBloodCellsHelper", "DestroyTrigger", "DragAndDropMechanicHelper",
        "DragAndDropMechanicSortingGroup", "EscapeThePatrolHelper", "InstagramFindLoveCharacterPanel",
        "KinematicSetter", "MakeTheFireBiggerExtensions", "MultiSpawner", "PaintableSpriteMask",
        "Rigidbody2DController", "Ring", "RotatableObject", "ScaleChanger", "SliceTheOnionExtensions", "Spawner",
        "TimerFill", "TriggerDetector",
    ];

    [Fact]
    public void AFreshInstallIsPlayedToTheEndByInputAlone()
    {
        using var game = TestGame.Boot();

        game.PlayThrough();

        // Adding or removing a level changes both of these counts and the label below.
        Assert.Equal((60, 60), (game.Levels.GetCompletedLevelsCount(), game.Levels.GetTotalLevelsCount()));
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "60/60");
        Assert.Contains("interstitial_shown", game.Host.JournalText);
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Severity != LogSeverity.Info);
    }

    [Fact]
    public void EveryMechanicKitHintAndTutorialIsInUseAndEveryLevelHasItsHints()
    {
        HashSet<string> used = [];
        foreach (var riddle in Catalogue.Riddles)
        {
            using var game = TestGame.BootInto(riddle.Id);
            // Objects switched off at the start count as well, since many things appear only later
            // in play.
            var components = game.Stage.SceneObject.GetAllInChildren<Component>(includeInactive: true);
            used.UnionWith(components.Select(component => component.GetType().Name));
            Assert.True(game.Stage.Handler.RemainingHintCount is 1 or 2, $"{riddle.Id} needs one or two hints.");
        }

        var mechanics = KindsOf<IMechanic>(typeof(MechanicBase<>));
        // The base class is only built upon, so no level is asked to hold it by itself.
        var hints = KindsOf<HintBase>(typeof(HintBase)).Except([nameof(HintBase)]);
        var tutorials = KindsOf<IHandTutorial>(typeof(HintBase));
        Assert.Equal(37, mechanics.Count);
        // What is left after the subtraction is the unused names themselves, so a failure lists
        // them.
        Assert.Empty(mechanics.Concat(hints).Concat(tutorials).Concat(LevelKits).Except(used));

        // The neighbour only tells which assembly to search; T alone decides which types are
        // taken.
        static List<string> KindsOf<T>(Type neighbour) =>
        [
            .. from type in neighbour.Assembly.GetTypes()
               where !type.IsAbstract && type.IsAssignableTo(typeof(T))
               select type.Name,
        ];
    }
}
