/*
 * Checks how a 540 by 960 shaped screen is fitted into a window, and how the first window's size
 * is chosen for a display.
 */
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1000, 960, 230, 0, 540, 960)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void TheScreenIsCentredAndCountsFromItsBottomLeft(
        int across, int down, int left, int top, int width, int height)
    {
        var box = new Letterbox(across, down);

        // Window points count down from the top, so the box's top left corner becomes (0, height).
        Assert.Equal(new(0, height), box.ToScreen(new(left, top)));
        Assert.Equal(new(width, 0), box.ToScreen(new(left + width, top + height)));
        Assert.Equal((width, height), (box.Width, box.Height));
    }

    [Theory]
    [InlineData(1366, 728)]
    [InlineData(3840, 2160)]
    [InlineData(1080, 2400)]
    public void TheFirstWindowNearlyFillsTheDisplayAndHasNoBars(int displayWidth, int displayHeight)
    {
        var (width, height) = Letterbox.WindowFor(displayWidth, displayHeight);

        Assert.InRange(Math.Max((float)width / displayWidth, (float)height / displayHeight), 0.85f, 0.95f);
        Assert.False(new Letterbox(width, height).HasBars);
    }
}
