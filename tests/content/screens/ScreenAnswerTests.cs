/*
 * Plays real screens and checks how they answer the player: with sounds, with a line on the won
 * screen, with a reason when a clip does not pay, and with the notice of the end. Most tests boot
 * a game of their own into one level, press buttons by name and let game time pass through Wait
 * and WaitUntil. What is on screen is read through Says, what is heard through the audio sources
 * of the SoundService.
 */
using Quillmere.Sdks;
using Quillmere.Tools;
using TavoGames;
using TavoGames.CurrencySystem;
using TavoGames.MenuSystem;
using TavoGames.PopupSystem;
using TavoGames.SoundSystem;
using static TavoGames.SoundSystem.SoundType.Common;

namespace Quillmere.Tests.Content;

public class ScreenAnswerTests
{
    private const string FirstLevel = "tap-the-smallest-number";

    [Fact]
    public void PopupsWinsUnlocksAndBulbsAreHeard()
    {
        using var game = TestGame.BootInto(FirstLevel);

        // The paid buttons take no press in their first half second.
        game.Wait(0.5f);
        game.Click("Hint");
        Hear(PopupAppear);
        game.Click("Watch");
        Hear(TavoReach, within: 6);
        Hear(PopupDisappear);
        game.Wait(1);

        HintWallet.Currency.AddCurrency(50, Vector2.Zero);
        Hear(TavoSpawn);
        Hear(TavoReach, within: 3);

        // Indexes 1 to 7 are completed directly, so the riddle solved by play is the win that
        // brings the unlock.
        game.Levels.LevelSets[0].Levels[1..8].ForEach(level => level.Complete());
        Solution.Of(FirstLevel).Solve(game);
        Assert.False(IsHeard(Unlock), "The fanfare came long before its popup.");
        Hear(Confetti, within: 3);
        Hear(Unlock);
        game.WaitFor<NewLevelSetUnlockedPopup>();
        game.Click("Keep Playing");
        game.Click("Next");
        Hear(Swoosh);

        // Polls whether the source is playing at that moment, so a short sound has to be asked for
        // before it has ended.
        void Hear(string sound, float within = 1) => game.WaitUntil(() => IsHeard(sound), within, sound);

        static bool IsHeard(string sound) => Tavo.Require<SoundService>().Get(sound)!.AudioSource.IsPlaying;
    }

    [Fact]
    public void TheWonScreenSaysTheRiddlesOwnQuip()
    {
        using var game = TestGame.BootInto(FirstLevel);
        Solution.Of(FirstLevel).Solve(game);
        game.WaitFor<GameWonMenu>();
        game.Wait(1);

        Assert.True(Says("900 has never felt so small."));
    }

    [Fact]
    public void TheWonScreensLineWaitsUntilTheScreenIsInSoThatItNeverReadsThroughTheLevel()
    {
        using var game = TestGame.BootInto("crack-the-safe");
        Solution.Of("crack-the-safe").Solve(game);
        var won = Scenes.Find<GameWonMenu>()!.SceneObject;
        var (screen, speech) = (won.Require<CanvasGroup>(), won.Find("Speech")!.Transform);

        game.WaitUntil(() => screen.Alpha > 0, seconds: 6);
        // Samples the fade every 0.02 seconds; the speech has to stay at scale zero until the
        // screen is fully opaque.
        while (screen.Alpha < 1)
        {
            Assert.Equal(Vector3.Zero, speech.LocalScale);
            game.Wait(0.02f);
        }

        game.Wait(1);
        Assert.Equal(Vector3.One, speech.LocalScale);
        Assert.True(Says("A well-preserved fortune."));
    }

    [Theory]
    [InlineData("Counter Button")]
    [InlineData("Hint")]
    public void AClipThatDoesNotPaySaysWhy(string wayToTheOffer)
    {
        using var game = TestGame.BootInto(FirstLevel);
        game.Wait(0.5f);
        game.Click(wayToTheOffer);
        game.Wait(1);
        // Set once the offer is open, so loads asked for from here on fail. The first Watch still
        // shows a clip, which is closed early; the second finds none.
        SimulatedAdNetwork.Current.LoadReply = Reply.Failing;

        game.Click("Watch");
        game.Click("Close Ad");
        game.WaitUntil(() => Says("stopped before its end"), seconds: 2);
        game.Click("Watch");
        game.WaitUntil(() => Says("no clip to show"), seconds: 1);
        game.WaitUntil(() => !Says("no clip to show"), seconds: 6);

        Assert.Equal(0, HintWallet.Currency.Currency);
    }

    [Fact]
    public void TheEndIsAnnouncedOnScreenAfterTheLastRiddleAndNotBefore()
    {
        List<string> announced = [];
        new Tour(new(540, 960), hasBanner: true, (game, stop) =>
        {
            if (Says("All solved!") || game.FindButton("The End") is not null)
            {
                // Notes each stop of the tour where the end is announced, so a notice at an
                // earlier stop would add a name and break the comparison.
                announced.Add(stop);
            }
        }).Screens();

        Assert.Equal(["screen-last-won", "screen-the-end"], announced);
    }

    /// <summary>
    /// Asks for labels that can be seen, so text that is hidden or covered does not count; part of
    /// a label's text is enough.
    /// </summary>
    private static bool Says(string words) =>
        Scenes.FindAll<Label>().Exists(label => Sight.CanSee(label) && label.Text.Contains(words));
}
