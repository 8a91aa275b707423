using TavoGames.TavoFlow;

namespace TavoGames.CurrencySystem;

/// <summary>What defines a currency and how a counter shows it.</summary>
public sealed class CurrencyScriptable
{
    /// <summary>The currency's identity, and a part of its save key.</summary>
    public string key = "";

    public Sprite? icon;
    public Template<TavoFlowPiece>? tavoPiece;
    public bool willAbbrivate;

    /// <summary>Whether the amount is shown with its thousands grouped.</summary>
    public bool willFormat;

    /// <summary>A format text into which the counter puts the amount.</summary>
    public string? specialFormat;

    /// <summary>Whether the counter listens for flying pieces of this currency.</summary>
    public bool willTrackTavoFlow = true;

    /// <summary>The amount that one flying piece carries.</summary>
    public double tavoPerPoint = 10;

    /// <summary>The most pieces that one change may send.</summary>
    public uint maxTavoAmount = 50;
}
