using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable_Item;

namespace Quillmere.Tools;

// The longer movements of one finger: following a guide, scrubbing, joining and swiping.
public sealed partial class TestGame
{
    private const float ScrubSpacing = 0.6f;

    /// <summary>Draws a stroke from one end of a guide to the other.</summary>
    public void StrokeAlong(string guide) => Stroke([.. Stage[guide].Waypoints.Select(point => (Spot)point)]);

    /// <summary>Zigzags all over an object, with a tool or else with the bare finger.</summary>
    public void Scrub(string name, string? with = null)
    {
        var area = Stage[name].Area;
        var grip = with is null ? default : Stage[with].Center - Stage[with].Position;
        var zigzag = Enumerable.Range(0, (int)(area.Height / ScrubSpacing) + 1)
            .Select(row => area.Min + new Vector2(row % 2 * area.Width, row * ScrubSpacing));
        Stroke([with ?? name, .. zigzag.Select(point => (Spot)(point + grip)), name]);
    }

    /// <summary>Draws a line for each pair.</summary>
    public void Join(params (string From, string To)[] pairs) => Array.ForEach(pairs, pair => Drag(pair.From, pair.To));

    /// <summary>Swipes through a stack, to either side in turn, until a card is on top.</summary>
    public void SwipeTo(string card) => SwipeUntilOnTop(card, swipes => swipes % 2 == 0 ? 220 : 820);

    /// <summary>Swipes to the left, as one leafs on through files, until a card is on top.</summary>
    public void LeafTo(string card) => SwipeUntilOnTop(card, _ => 220);

    private void SwipeUntilOnTop(string card, Func<int, float> throwTo)
    {
        const int MostSwipes = 12;
        var wanted = Stage[card].Require<SwipeableItem>().Physics;
        for (var swipes = 0; !wanted.IsActive && swipes < MostSwipes; swipes++)
        {
            Stroke((520, 330), (throwTo(swipes), 350));
            Wait(1.3f);
        }
    }
}
