/*
 * Describes the bulb currency for the currency service that MainScene sets up: its key, its icon
 * and the template of the flying piece, which BuildPiece fills.
 */
using TavoGames.CurrencySystem;
using TavoGames.SoundSystem;
using TavoGames.TavoFlow;

namespace Quillmere.Content;

/// <summary>The currency in which hints and skips are paid: light bulbs.</summary>
public static class HintCurrency
{
    /// <summary>What one rewarded clip pays.</summary>
    public const int Reward = 25;

    public static CurrencyScriptable Asset { get; } = new()
    {
        key = HintWallet.Key,
        icon = Icons.Bulb,
        willAbbrivate = true,
        tavoPiece = new("Flying Bulb", BuildPiece) { RootTransform = () => new RectTransform() },
    };

    private static void BuildPiece(SceneObject piece)
    {
        piece.Add(new Image { Sprite = Icons.Bulb, RaycastTarget = false });
        piece.Add<TavoFlowPiece>();
        piece.Add<TakeOffSound>();
    }

    /// <summary>
    /// The sound hangs on OnEnable, so a piece that is switched on again can sound again, while
    /// PlayUnlessPlaying keeps a swarm from piling up copies.
    /// </summary>
    private sealed class TakeOffSound : Component
    {
        protected override void OnEnable() => Sounds.PlayUnlessPlaying(SoundType.Common.TavoSpawn);
    }
}
