namespace Quillmere.Sdks;

/// <summary>
/// The banners that a mediation stand-in has been asked for. One that is withdrawn while it loads is never heard of.
/// </summary>
/// <param name="onAnswer">Told the unit and whether it has loaded.</param>
/// <param name="keepsTrying">Whether a failed load is repeated without being asked.</param>
internal sealed class BannerSlots(Action<string, bool> onAnswer, bool keepsTrying)
{
    private readonly HashSet<string> wanted = [];

    public void Request(string unit)
    {
        wanted.Add(unit);
        Load(unit);
    }

    public void Withdraw(string unit)
    {
        wanted.Remove(unit);
        SimulatedAdNetwork.Current.HideBanner(unit);
    }

    private void Load(string unit)
    {
        if (!wanted.Contains(unit))
        {
            return;
        }

        SimulatedAdNetwork.Current.Load(AdKind.Banner, unit, isLoaded =>
        {
            if (wanted.Contains(unit))
            {
                onAnswer(unit, isLoaded);
            }

            if (!isLoaded && keepsTrying)
            {
                Reply.After(SimulatedAdNetwork.RetrySeconds).Deliver(_ => Load(unit));
            }
        });
    }
}
