/*
 * Checks that currency balances stay at usable numbers and that flying currency pieces deliver
 * what they were sent with. A test starts a headless host with the one service it needs, finds
 * that service through the running game, then steps simulated time where animation matters.
 * Balances live in the save store, so two tests reach past the currency to the stored value.
 * Disposing the host ends the run.
 */
using TavoGames;
using TavoGames.CurrencySystem;
using TavoGames.SaveSystem;
using TavoGames.TavoFlow;

namespace Quillmere.Tests.Foundation;

public class CurrencyTests
{
    /// <summary>
    /// Has to match the key the currency saves under: app identifier, then the currency's own key,
    /// here "Hint".
    /// </summary>
    private static string HintKey => $"{App.Identifier}_Hint_CurrencyKey";

    [Fact]
    public void SpendingMoreThanThereIsLeavesZero()
    {
        using var host = FoundationRun.Start(
            services => services.Add(new CurrencyService { currencyScriptables = [new() { key = "Hint" }] }));
        var hints = Tavo.Require<CurrencyService>().GetCurrency("Hint")!;
        List<double> changes = [];
        hints.OnVisibleCurrencyUpdate = (change, _) => changes.Add(change);

        // Tuple elements run left to right, so 3 is added before 5 is taken. The balance stops at
        // 0, yet the listener hears the requested -5 rather than the -3 that was applied.
        Assert.Equal((3d, 0d), (hints.AddCurrency(3), hints.AddCurrency(-5)));
        Assert.Equal([3, -5], changes);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void AnAmountThatIsNoNumberIsStoredAsZeroAndCanBeAddedToAgain(double amount)
    {
        using var host = FoundationRun.Start(
            services => services.Add(new CurrencyService { currencyScriptables = [new() { key = "Hint" }] }));
        var hints = Tavo.Require<CurrencyService>().GetCurrency("Hint")!;

        // Adding 3 afterwards matters because NaN or infinity in the store would swallow it.
        Assert.Equal((0d, 3d), (hints.SetCurrency(amount), hints.AddCurrency(3)));
        // The balance is 3 by now, so a stored 0 must come from this call. The fallback of -1
        // tells a missing key from a stored zero.
        hints.SetCurrency(amount);
        Assert.Equal(0d, Tavo.Require<SaveService>().GetOrDefault(HintKey, -1d));
    }

    [Fact]
    public void AMistypedAmountInTheSaveReadsAsZeroAndCanBeAddedToAgain()
    {
        using var host = FoundationRun.Start(
            services => services.Add(new CurrencyService { currencyScriptables = [new() { key = "Hint" }] }));
        Tavo.Require<SaveService>().Set(HintKey, "lots");
        var hints = Tavo.Require<CurrencyService>().GetCurrency("Hint")!;

        Assert.Equal((0d, 3d), (hints.Currency, hints.AddCurrency(3)));
        host.ExpectError(HintKey);
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(25, 2)]
    [InlineData(1003, 50)]
    public void FlyingPiecesCarryTheWholeAmountAndCompleteOnce(double amount, int pieces)
    {
        // The cases fit one piece per 10, with at least one and at most 50: 5 gives 1, 25 gives 2,
        // 1003 gives 50. Shares that don't divide evenly must still add up to the amount.
        var piece = new Template<TavoFlowPiece>("piece", root => root.Add<TavoFlowPiece>());
        using var host = FoundationRun.Start(services => services.Add(new TavoFlowHandler { tavoFlowPiece = piece }));
        Camera.AddMain().SceneObject.Tag = TavoFlowHandler.CameraTag;
        var handler = Scenes.Find<TavoFlowHandler>()!;
        var (landed, completions) = (new List<double>(), 0);
        handler.OnTavoReach = landed.Add;

        var target = Scenes.Active.Add("icon").Transform;
        handler.SpawnTavoFlow(amount, 10, 50, new Vector2(300, -600), target, () => completions++);
        host.StepSeconds(4);

        Assert.Equal((pieces, amount, 1), (landed.Count, landed.Sum(), completions));
        Assert.Empty(Scenes.FindAll<TavoFlowPiece>());
    }

    [Fact]
    public void APieceTakenBackWhileItFadesFliesItsNextFlightToTheEnd()
    {
        var piece = new Template<TavoFlowPiece>("piece", root => root.Add<TavoFlowPiece>());
        using var host = FoundationRun.Start(services => services.Add(new TavoFlowHandler { tavoFlowPiece = piece }));
        Camera.AddMain().SceneObject.Tag = TavoFlowHandler.CameraTag;
        var handler = Scenes.Find<TavoFlowHandler>()!;
        var (target, landed, completions) = (Scenes.Active.Add("icon").Transform, 0, 0);
        handler.OnTavoReach = _ => landed++;
        handler.SpawnTavoFlow(5, 1u, new Vector2(300, -600), target, null);
        // Stops on the landing itself, while the piece is still fading, so that the despawn below
        // interrupts the fade.
        host.StepUntil(() => landed == 1);

        Pool.DespawnAll();
        // Only this flight has a callback, so one completion belongs to it. A fade left over from
        // the first flight could end this one early.
        handler.SpawnTavoFlow(5, 1u, new Vector2(300, -600), target, () => completions++);
        host.StepSeconds(4);

        Assert.Equal((2, 1), (landed, completions));
    }
}
