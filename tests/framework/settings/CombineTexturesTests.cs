/*
 * Checks where CombineTextures places two textures and which one wins where they overlap.
 */
using TavoGames.Framework;

namespace Quillmere.Tests.Framework;

public class CombineTexturesTests
{
    [Fact]
    public void TheFirstStandsCentredOnTheSecondWhichWinsTheSharedRow()
    {
        using Texture combined = new(4, 4), first = new(4, 2), second = new(1, 2);
        first.EditPixels().Fill(1);
        second.EditPixels().Fill(2);

        combined.CombineTextures(first, second);

        // Counted from 0 in rows of four, the first fills rows 1 and 2, the second column 1 of
        // rows 2 and 3.
        Assert.Equal("0000" + "1111" + "1211" + "0200", string.Concat(combined.Pixels.ToArray()));
    }
}
