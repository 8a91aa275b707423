using TavoGames.Quillmere.Mechanics.RevealMechanic;

namespace Quillmere.Content;

/// <summary>Hides things: under other things, or from all but a lens.</summary>
public static class RevealKit
{
    // A lens can reach the question, but cannot get lost under the hint button or the banner.
    private static readonly Vector3 ScreenMargins = new(-3, -6.2f, 0);
    private static readonly Vector2 RoomCenter = new(0, 0.9f);

    extension(SceneObject thing)
    {
        /// <summary>
        /// Makes the object a secret that lies under others. Only its middle has to be uncovered, but all of it can be
        /// touched.
        /// </summary>
        public RevealMechanic Secret(IEnumerable<SceneObject> under, float middleRadius)
        {
            thing.Add<CompositeCollider>();
            thing.AddCollider(margin: 0.2f).IsUsedByComposite = true;
            var middle = thing.AddChild("Middle").MovedTo(thing.Center);
            middle.Add(new CircleCollider { Radius = middleRadius, IsUsedByComposite = true });
            return thing.Add(new RevealMechanic { secretObject = middle, objects = [.. under] });
        }

        /// <summary>Makes the object a lens that can be carried all over the screen, and returns its mask.</summary>
        /// <param name="glass">The guide, a circle or a rectangle, through which hidden pictures are seen.</param>
        public SpriteMask Lens(SceneObject glass)
        {
            thing.AboveFrame(order: 1).Draggable();
            thing.Require<ConstrainToBox>().Center = RoomCenter;
            thing.Add(new BoxToScreenSize { offset = ScreenMargins });

            var size = glass.Area.Size * Camera.CanvasUnitsPerUnit;
            var isRound = glass.Guide.Shape == GuideShape.Circle;
            return glass.Add(new SpriteMask
            {
                Sprite = isRound ? Sprite.Disc(size.X) : Sprite.Box(size.X, size.Y, radius: 20),
                BackSortingLayer = SortingLayers.Effects,
                FrontSortingLayer = SortingLayers.Effects,
            });
        }

        /// <summary>Draws the object over the panel's frame, and uncut by it. A lens has order 1.</summary>
        public SceneObject AboveFrame(int order = 3)
        {
            thing.Transform.SetParent(Stage.Of(thing).Transform);
            thing.GetAllInChildren<SpriteRenderer>(includeInactive: true)
                .ForEach(renderer => (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayers.Effects, order));
            return thing;
        }
    }
}
