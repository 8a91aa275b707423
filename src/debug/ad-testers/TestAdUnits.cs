namespace TavoGames.Framework.Ads;

/// <summary>One row of an ad test popup: an ad network's name and the units that it serves.</summary>
public sealed class TestAdUnits
{
    public string networkName = "";
    public AdUnitDetails adUnit = new();

    public AdUnitDetails GetAdUnits() => adUnit;
}
