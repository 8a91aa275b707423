using Quillmere.Content;
using Quillmere.Tools;
using TavoGames.Quillmere.Mechanics.SliceMechanic;
using TavoGames.Quillmere.Mechanics.TimingMechanic;

namespace Quillmere.Tests.Content;

/// <summary>How the levels of the kitchen set answer moves beyond their stored solutions.</summary>
public class KitchenChaosTests
{
    [Theory]
    [InlineData(500, 420, 500, 1060)] // Down the middle.
    [InlineData(431, 420, 431, 1060)] // The fair cut.
    [InlineData(300, 420, 700, 1060)] // On the slant, through the tiers.
    [InlineData(360, 1000, 640, 440)] // The other slant.
    [InlineData(375, 420, 723, 1060)] // Leaving a sliver of the middle tier.
    [InlineData(311, 420, 677, 1060)] // Leaving two.
    public void TheSharesOfTheCakeThatAreShownAddUpAndTheTwinsJudgeByThem(
        float fromX, float fromY, float toX, float toY)
    {
        using var game = TestGame.BootInto("share-the-cake");

        game.Stroke((fromX, fromY), (toX, toY));
        game.Wait(1.2f);

        var shares = ShownShares();
        Assert.True(shares.Count >= 2, "The cut parted nothing.");
        Assert.Equal(100, shares.Sum());
        Assert.Equal(shares.Exists(share => share is >= 45 and <= 55), game.IsWon);
    }

    // A player reads the shares while they count, and the next touch takes a wrong cut's away before they end.
    [Theory]
    [InlineData(540, 960, 275, 8)] // Cuts of one player's, in window pixels.
    [InlineData(540, 960, 350, 8)]
    [InlineData(540, 960, 190, 1)] // A flick.
    [InlineData(540, 960, 236, 30)] // The fair cut, slowly.
    [InlineData(540, 720, 236, 1)]
    [InlineData(1080, 1920, 700, 8)]
    public void TheSharesOfTheCakeAddUpWhileTheyCount(int width, int height, float x, int frames)
    {
        using var game = TestGame.BootInto("share-the-cake", host => host.Screen = new(width, height));
        var (cake, across) = (game.Stage["cake"].Area, Camera.Main!.ScreenToWorld(new Vector2(x, 0)).X);

        game.Press(new Vector2(across, cake.Max.Y + 0.5f));
        game.MoveTo(new Vector2(across, cake.Min.Y - 0.5f), frames);
        game.Release();
        for (var frame = 0; frame < 90; frame++)
        {
            game.Host.Step();
            var shown = ShownShares();
            Assert.True(shown is [] || (shown.Count >= 2 && shown.Sum() == 100), string.Join(' ', shown));
        }

        Assert.Equal(2, ShownShares().Count);
    }

    [Fact]
    public void ASwipeAcrossTheOnionOnlyTicklesIt()
    {
        using var game = TestGame.BootInto("make-the-chef-cry");

        game.Stroke((250, 800), (760, 820));

        Assert.True(game.Stage["chop-it"].IsActiveSelf);
        Assert.False(game.IsWon);
    }

    [Theory]
    [InlineData("light-burnt")]
    [InlineData("bread")]
    public void OnlyTheLitSliceCanBePickedAndATouchElsewhereOnTheToasterSaysSo(string touched)
    {
        using var game = TestGame.BootInto("toast-it-just-right");
        var golden = game.Stage["light-golden"].Require<DummySwitchable>().sr;

        game.WaitUntil(() => golden.Sprite is not null);
        game.Wait(0.4f);
        game.Tap(touched);

        Assert.True(game.Stage["lit-one"].IsActiveSelf);
        Assert.False(game.Stage["toast-golden"].IsActiveSelf);
        Assert.False(game.Stage["toast-burnt"].IsActiveSelf);
        game.Wait(6);
        Assert.False(game.IsWon);
    }

    private static List<int> ShownShares() => Scenes.FindAll<SlicableSprite>().ConvertAll(piece => piece.percentageText)
        .FindAll(label => label.Color.A > 0)
        .ConvertAll(label => int.Parse(label.Text.TrimEnd('%')));
}
