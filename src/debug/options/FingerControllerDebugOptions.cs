/*
 * Each entry reads and writes straight through to the finger that MarketingService knows, so a
 * change shows at once by way of the finger's own setters. Nothing is stored here, and without a
 * finger a write has no effect.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using Quillmere.DebugTools;
using TavoGames;
using TavoGames.MarketingSystem;

/// <summary>The fake finger's entries in the debug panel. Without a finger they keep their defaults.</summary>
public sealed class FingerControllerDebugOptions
{
    private const string Group = "Finger Controller";

    [Category(Group), DisplayName("Is Hand Active")]
    public bool IsHandActive { get => Finger?.IsActive ?? false; set => Finger?.IsActive = value; }

    [Category(Group), DisplayName("Is Hand Always Active")]
    public bool IsHandAlwaysActive { get => Finger?.IsAlwaysActive ?? false; set => Finger?.IsAlwaysActive = value; }

    /// <summary>
    /// The panel clamps to the range after each step, so 4.9 plus 0.25 ends at 5.
    /// </summary>
    [Category(Group), Range(0d, 5d), Step(0.25)]
    public float Scale { get => Finger?.Scale ?? 1; set => Finger?.Scale = value; }

    /// <summary>
    /// The finger wraps what is set: with 3 sprites, stepping down from 0 reads back as 2.
    /// </summary>
    [Category(Group), DisplayName("Image Index")]
    public int ImageIndex { get => Finger?.ImageIndex ?? 0; set => Finger?.ImageIndex = value; }

    [Category(Group), DisplayName("Hand Rotation"), Step(15)]
    public float HandRotation { get => Finger?.Rotation ?? 0; set => Finger?.Rotation = value; }

    private static FingerController? Finger => Tavo.GetService<MarketingService>()?.Finger;

    public static void Initialize() { }
}
