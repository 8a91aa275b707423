namespace Quillmere.Content;

/// <summary>Ways to measure the objects of a level and to give them shapes, marks and a sense of touch.</summary>
public static class Things
{
    // Nothing is harder to hit than a fingertip.
    private const float SmallestTarget = 1.3f;

    extension(SceneObject thing)
    {
        /// <summary>The rectangle around what was drawn for the object, as it stands now.</summary>
        public Rect Area => thing.Get<DrawnPart>()?.Bounds ?? Rect.FromCenter(thing.Transform.Position2D, default);

        public Vector2 Center => thing.Area.Center;

        /// <summary>Where the object's pivot is.</summary>
        public Vector2 Position => thing.Transform.Position2D;

        /// <summary>The shape of a guide, about its own pivot.</summary>
        public Guide Guide => thing.Require<DrawnPart>().Part.Guide!;

        /// <summary>The points of a guide in the world.</summary>
        public List<Vector2> Waypoints => thing.Require<DrawnPart>().WorldPoints;

        /// <summary>The way that a guide runs through the world.</summary>
        public Polyline Route => new(thing.Waypoints);

        public SceneObject MovedTo(Vector2 position)
        {
            thing.Transform.Position2D = position;
            return thing;
        }

        /// <summary>Gives a guide a collider of its own shape, and anything else a box around its picture.</summary>
        public Collider AddCollider(float margin = 0)
        {
            var part = thing.Require<DrawnPart>().Part;
            var box = part.Bounds.Inflated(margin);
            return part.Guide switch
            {
                { Shape: GuideShape.Circle } =>
                    thing.Add(new CircleCollider { Offset = box.Center, Radius = box.Width / 2 }),
                { IsClosed: true } guide when margin == 0 => thing.Add(new PolygonCollider { Points = guide.Points }),
                { IsClosed: false } guide => thing.Add(new EdgeCollider { Points = guide.Points, Radius = margin }),
                _ => thing.Add(new BoxCollider { Offset = box.Center, Size = box.Size }),
            };
        }

        /// <summary>Gives the object a collider of its picture's outline, where a box would be too rough.</summary>
        public Collider AddOutlineCollider() =>
            thing.Add(new PolygonCollider { Paths = Stage.Of(thing).Drawing.SpriteOf(thing.Name).Outlines });

        /// <summary>Lets fingers take hold of the object: by its collider, or else by a forgiving box.</summary>
        public Selectable Touchable()
        {
            if (thing.Get<Collider>() is null)
            {
                var box = thing.Require<DrawnPart>().Part.Bounds;
                var size = Vector2.Max(box.Size, new(SmallestTarget));
                thing.Add(new BoxCollider { Offset = box.Center, Size = size, IsTrigger = true });
            }

            return thing.GetOrAdd<Selectable>();
        }

        /// <summary>Lets the player carry the object, with a sound at either end, anywhere inside the panel.</summary>
        public Selectable Draggable()
        {
            var (selectable, stage) = (thing.Touchable(), Stage.Of(thing));
            var room = Stage.Panel.Inflated(-0.2f);
            thing.GetOrAdd<DragTranslate>();
            var roomForPivot = room.Center + thing.Position - thing.Center;
            thing.Add(new ConstrainToBox { Center = roomForPivot, Size = new(room.Size, 1) });
            selectable.OnSelect.Wire(() => stage.Play(Sounds.Pickup));
            selectable.OnSelect.Wire(thing.Squash);
            selectable.OnSelectUp.Wire(() => stage.Play(Sounds.Drop));
            return selectable;
        }

        /// <summary>Adds an icon over the object's pivot, in front of the picture.</summary>
        public SpriteRenderer AddBadge(Sprite icon, float size = 1) => thing.AddChild("Badge").Add(new SpriteRenderer
        {
            Sprite = icon,
            Size = new(size),
            SortingLayer = SortingLayers.Effects,
            SortingOrder = 30,
        });

        public FeedbackParticleHandler AddEffect(FeedbackParticleType effect) =>
            thing.Add(new FeedbackParticleHandler { feedbackParticleType = effect });
    }

    /// <summary>The names of some characters' faces in one mood, which are drawn as "frog-glad".</summary>
    public static string[] Faces(this IEnumerable<SceneObject> characters, string mood) =>
        [.. characters.Select(character => $"{character.Name}-{mood}")];
}
