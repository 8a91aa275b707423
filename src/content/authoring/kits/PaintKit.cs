using TavoGames.Quillmere.Mechanics.PaintMechanic;

namespace Quillmere.Content;

/// <summary>Makes pictures that are rubbed away or painted back, and the tools that do it.</summary>
public static class PaintKit
{
    // Enough to see what is there; nobody should have to hunt for the last specks.
    private const float EnoughDone = 0.75f;

    // How far a tool travels between two of its sounds.
    private const float RustleDistance = 2.5f;

    extension(SceneObject thing)
    {
        public PaintMechanic RubbedAwayBy(Painter painter, float radius) =>
            Scratch(thing, painter, new() { BrushRadius = radius });

        /// <summary>Hides the object, with all its parts, wherever it has not been painted yet.</summary>
        public PaintMechanic PaintedInBy(Painter painter, float radius)
        {
            thing.GetAllInChildren<Renderer>()
                .ForEach(part => part.MaskInteraction = MaskInteraction.VisibleOutsideMask);
            var card = new ScratchCard { BrushRadius = radius, Mode = ScratchMode.Restore };
            var stencil = thing.AddChild("Stencil");
            stencil.Add(new SpriteRenderer { Sprite = Stage.Of(thing).Drawing.SpriteOf(thing.Name) });
            var mechanic = Scratch(stencil, painter, card);
            stencil.Add(new PaintableSpriteMask { scratchCard = card });
            return mechanic;
        }

        /// <summary>Makes the object a brush that paints at its pivot while carried, and then goes back.</summary>
        public Painter Brush()
        {
            var painter = thing.Add(new Painter { Enabled = false });
            thing.Draggable().OnSelect.Wire(() => painter.Enabled = true);
            thing.Touchable().OnSelectUp.Wire(() => painter.Enabled = false);
            thing.PutBackAfterUse(thing.Touchable());
            thing.Touchable().RustleWhileRubbing();
            return painter;
        }

        /// <summary>
        /// Makes the object a brush that is taken in hand with its pivot, where it paints, under the finger, and that
        /// stays where it is put down, so that stroke after stroke lands where the player points. It goes back on a win.
        /// </summary>
        public Painter HeldBrush()
        {
            var painter = thing.Add(new Painter { Enabled = false });
            var grip = thing.Draggable();
            grip.OnSelect.Wire(finger =>
            {
                thing.MovedTo(finger.WorldPosition);
                painter.Enabled = true;
            });
            grip.OnSelectUp.Wire(() => painter.Enabled = false);
            grip.RustleWhileRubbing();
            var home = thing.Position;
            Stage.Of(thing).OnWin(() => thing.GlideTo(home, 0.3f));
            return painter;
        }

        /// <summary>Has a tool glide back to its place when any of its grips is let go, and on a win.</summary>
        public void PutBackAfterUse(params Selectable[] grips) => Stage.Of(thing).OnWin(thing.SpringsBack(grips));
    }

    public static void RustleWhileRubbing(this Selectable grip)
    {
        var (stage, travelled) = (Stage.Of(grip.SceneObject), 0f);
        grip.OnSelectUpdate.Wire(finger =>
        {
            travelled += finger.WorldDelta.Length();
            if (travelled > RustleDistance)
            {
                travelled = 0;
                stage.Play(Sounds.Rustle);
            }
        });
    }

    private static PaintMechanic Scratch(SceneObject picture, Painter painter, ScratchCard card) =>
        Stage.Of(picture).Picture.Add(new PaintMechanic
        {
            paintable = picture.Add(new Paintable
            {
                scratchCardManager = picture.Add(card),
                enableAutoCompleteWhilePainting = true,
            }),
            painters = [painter],
            scratchMode = card.Mode,
            completePercentage = EnoughDone,
            useLinePaint = true,
        });
}
