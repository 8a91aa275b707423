/*
 * Presses random buttons at random moments and checks that the screens always settle into a state
 * the player can go on from. Each of 40 rounds makes eight moves with too little time between them
 * for animations to finish, then rests and inspects the result. The fixed seeds make a failure
 * repeatable.
 */
using TavoGames.ButtonSystem;
using TavoGames.Framework;

namespace Quillmere.Tests.Levels;

public sealed class RestlessFingerTests
{
    /// <summary>
    /// Exactly one main screen may show, followed by any of the three popups. Two screens at once,
    /// such as "GamePlay GameWon", do not match.
    /// </summary>
    private const string SoundScreen = @"^(Home Page\d|Home LevelSelection|GamePlay|GameWon|GameFail)"
        + "( NotEnoughHints| Settings| NewLevelSetUnlocked)*$";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TapsInTheMiddleOfAnimationsAlwaysEndOnOneWorkingScreen(int seed)
    {
        using var game = new ScreensRun("A: a1 a2 a3 a4 a5 | B: b1 b2 b3");
        TavoFramework.IsInterstitialSkipped = TavoFramework.IsRewardedSkipped = true;
        game.Hints.SetCurrency(200);
        var random = new Random(seed);

        for (var round = 0; round < 40; round++)
        {
            for (var tap = 0; tap < 8; tap++)
            {
                var spots = ButtonSpots();
                // One move in five answers the riddle instead of tapping, as does any move that
                // finds no button. Two answers in three are correct.
                if (spots.Count == 0 || random.Next(5) == 0)
                {
                    game.Answer(correctly: random.Next(3) > 0);
                }
                else
                {
                    game.Host.Tap(spots[random.Next(spots.Count)]);
                }

                game.Host.Step(random.Next(20));
            }

            game.Host.StepSeconds(3);
            Assert.Matches(SoundScreen, game.Showing);
            Assert.NotEmpty(ButtonSpots());
            // GamePlay, GameWon and GameFail keep their level alive; the home screens must have
            // none.
            Assert.Equal(game.Showing.StartsWith("Game") ? 1 : 0, game.Alive.Count);
        }
    }

    /// <summary>
    /// A button counts only if a touch at its centre reaches that very button, which leaves out
    /// those that are covered.
    /// </summary>
    private static List<Vector2> ButtonSpots() =>
    [
        .. from button in Scenes.FindAll<BaseButton>()
           let spot = UiCanvas.ScreenCenterOf(button.RectTransform)
           where Pointers.HandlerAt<BaseButton>(spot) == button.SceneObject
           select spot,
    ];
}
