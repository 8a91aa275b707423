namespace Quillmere.Sdks;

/// <summary>
/// The banners that a mediation stand-in has been asked for. One that is withdrawn while it loads is never heard of.
/// </summary>
/// <param name="onAnswer">Told the unit and whether it has loaded.</param>
/// <param name="keepsTrying">Whether a failed load is repeated without being asked.</param>
internal sealed class BannerSlots(Action<string, bool> onAnswer, bool keepsTrying)
{
    // Every withdrawal begins a new round, which leaves the loads and retries of the earlier ones without effect.
    private readonly Dictionary<string, int> rounds = [];

    public void Request(string unit) => Load(unit, RoundOf(unit));

    public void Withdraw(string unit)
    {
        rounds[unit] = RoundOf(unit) + 1;
        SimulatedAdNetwork.Current.HideBanner(unit);
    }

    private int RoundOf(string unit) => rounds.GetValueOrDefault(unit);

    private void Load(string unit, int round)
    {
        if (round != RoundOf(unit))
        {
            return;
        }

        SimulatedAdNetwork.Current.Load(AdKind.Banner, unit, isLoaded =>
        {
            if (round == RoundOf(unit))
            {
                onAnswer(unit, isLoaded);
            }

            if (!isLoaded && keepsTrying)
            {
                Reply.After(SimulatedAdNetwork.RetrySeconds).Deliver(_ => Load(unit, round));
            }
        });
    }
}
