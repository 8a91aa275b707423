/*
 * Drags the same quill in both plays, so only the drop target separates Solve from Blunder.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution PutQuillToBed => new(
        Solve: game => game.Drag("quill", onto: "flower-bed"),
        Blunder: game => game.Drag("quill", onto: "bed"));
}
