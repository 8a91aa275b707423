/*
 * Keeps a bit mask for each of 32 layers, where a set bit marks a layer it ignores.
 */
namespace Quillmere.Engine;

/// <summary>Which layers meet which. At first all do.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] ignored = new int[32];

    public bool Collide(int first, int second) => (ignored[first] >> second & 1) == 0;

    public int MaskOf(int layer) => ~ignored[layer];

    public void Set(int first, int second, bool collide)
    {
        // Both rows change, so the order of layers does not matter: Set(2, 3, false) sets bit 3 in
        // row 2 and bit 2 in row 3.
        ignored[first] = collide ? ignored[first] & ~(1 << second) : ignored[first] | 1 << second;
        ignored[second] = collide ? ignored[second] & ~(1 << first) : ignored[second] | 1 << first;
    }
}
