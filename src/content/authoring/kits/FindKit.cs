/*
 * Turns named objects of a level into things to find by tapping, and lays out a centred row of
 * slots to tick off. Find prepares the strip and a slot template, then hands the tappable objects
 * to the mechanic. With pictures on, the mechanic gets the strip as its layout parent; otherwise
 * Find fills the strip itself.
 */
using TavoGames.Quillmere.Mechanics.FindMechanic;

namespace Quillmere.Content;

/// <summary>Builds a search for hidden objects, with a strip along the panel's foot that ticks them off.</summary>
public static class FindKit
{
    /// <summary>
    /// Only scales the pictures; the slot's own sprite is drawn at its natural size.
    /// </summary>
    private const float SlotSize = 1.56f;
    private const float SlotPitch = 1.8f;

    private static readonly Sprite Slot = Art.Sprite("art/marks.svg#slot");

    /// <param name="showsPictures">When off, the strip only counts: pictures would give the riddle away.</param>
    public static FindMechanic Find(this Stage stage, string[] names, bool showsPictures)
    {
        var strip = stage.SceneObject.AddChild("Strip").MovedTo(new(0, Stage.Panel.Y + 1.15f));
        strip.Add(new SortingGroup { SortingLayer = SortingLayers.Effects });
        // A slot's place comes from the strip's child count, so any other child there would shift
        // the row.
        var item = new Template<FindSpriteItem>(
            "Slot", slot => BuildSlot(slot, strip.Transform.ChildCount, names.Length));
        var mechanic = stage.Picture.Add(new FindMechanic
        {
            findSelectables = [.. names.Select(name => Hide(stage, name))],
            showTargets = showsPictures,
            layoutParent = showsPictures ? strip.Transform : null,
            layoutItemPrefab = item,
        });

        if (!showsPictures)
        {
            // Slots tick in the order of finding, whichever object was found. There is one per
            // name, so a surplus OnSelected would make Dequeue throw.
            var slots = new Queue<FindSpriteItem>(names.Select(_ => item.Instantiate(strip.Transform)));
            mechanic.findSelectables.ForEach(hidden => hidden.OnSelected.Wire(() => slots.Dequeue().ShowSign()));
        }

        return mechanic;
    }

    private static FindSelectable Hide(Stage stage, string name)
    {
        var thing = stage[name];
        var sign = thing.AddChild("Found").MovedTo(thing.Area.Max - new Vector2(0.15f));
        sign.AddBadge(Icons.TickBadge, 0.7f);
        var hidden = thing.Add(new FindSelectable
        {
            spriteRenderer = sign.Add(new SpriteRenderer { Sprite = stage.Drawing.SpriteOf(name), Enabled = false }),
            sign = sign,
        });
        hidden.OnSelected.Wire(() => stage.Burst(thing, FeedbackParticleType.CircularDistribution));
        thing.OnTap(hidden.SelectTrigger, Sounds.Sparkle);
        return hidden;
    }

    private static void BuildSlot(SceneObject slot, int index, int count)
    {
        // Centres the row: three slots stand at -1.8, 0 and 1.8.
        slot.Transform.LocalPosition2D = new((index - (count - 1) / 2f) * SlotPitch, 0);
        slot.Add(new SpriteRenderer { Sprite = Slot });
        var picture = slot.AddChild("Picture");
        picture.Add<FitInSlot>();
        slot.Add(new FindSpriteItem
        {
            spriteRenderer = picture.Add<SpriteRenderer>(),
            sign = slot.AddBadge(Icons.TickBadge).SceneObject,
        });
    }

    private sealed class FitInSlot : Component
    {
        protected override void OnFirstFrame()
        {
            // Without a sprite, as on a strip that only counts, nothing is scaled.
            if (SceneObject.Require<SpriteRenderer>().Sprite?.Bounds is { } bounds)
            {
                // The longer side becomes about 1.19, so a 4 by 2 picture is scaled by 0.2964. The
                // shift cancels an off-centre pivot.
                var scale = SlotSize * 0.76f / Math.Max(bounds.Width, bounds.Height);
                (Transform.LocalScale, Transform.LocalPosition2D) = (new(scale), -bounds.Center * scale);
            }
        }
    }
}
