using TavoGames.Quillmere.Mechanics.XRayMechanic;

namespace Quillmere.Content;

internal sealed class WhatDidTheDogSwallow()
    : LevelTemplate("What did the dog swallow?", "So the dog really did eat the homework.")
{
    // Only this much of a thing has to be on the scanner's screen.
    private static readonly Vector2[] Middle = [new(-0.3f, 0), new(0, -0.3f), new(0.3f, 0), new(0, 0.3f)];

    protected override void Build(Stage stage)
    {
        string[] puppies = ["puppy-1", "puppy-2", "puppy-3"];
        var (scanner, screen, hook) = (stage["lens"], stage["lens-screen"], stage["lens"].Position);
        scanner.Lens(screen);
        screen.AddCollider().IsUsedByComposite = true;
        stage["skeleton"].AboveFrame(order: 2)
            .Require<SpriteRenderer>().MaskInteraction = MaskInteraction.VisibleInsideMask;

        // The lumps on her back are the obvious place to look, and none of them is a meal. Each look at them gets
        // the next line of her story, and once it is told, the last line again.
        string[] story = ["expecting", "twins", "triplets", "staring"];
        var told = 0;
        var lumps = stage.All(puppies).ConvertAll(puppy => (Thing: puppy, Visual: Show(puppy, badge: null)));
        foreach (var (puppy, visual) in lumps)
        {
            visual.OnFound.Wire(() => LookAt(puppy));
        }

        var homework = Show(stage["homework"], Icons.TickBadge);
        homework.OnFound.Wire(() => stage["homework"].Wobble());
        var lensArea = screen.Add<CompositeCollider>();
        stage.WinsWith(scanner.Add(new XRayMechanic
        {
            compositeCollider = lensArea,
            xrayDragables = [scanner.Add<XRayDragable>()],
            xrayVisuals = [homework],
        }));

        // A lump found before is not found again, so a second look at it is answered here. Anything new under the
        // lens when it is let go speaks for itself instead.
        XRayVisual[] findable = [.. lumps.Select(lump => lump.Visual), homework];
        XRayVisual[] foundBefore = [];
        var lens = scanner.Touchable();
        lens.OnSelect.Wire(() => foundBefore = [.. findable.Where(visual => visual.Found)]);
        lens.OnSelectUp.Wire(() =>
        {
            var under = findable.Where(visual =>
                XRayMechanic.IsAllPointsInCollider(lensArea, visual.GetColliderPoints())).ToList();
            if (under.Count > 0 && under.TrueForAll(foundBefore.Contains) && under[0] != homework)
            {
                LookAt(lumps.Find(lump => lump.Visual == under[0]).Thing);
            }
        });

        stage["tail"].Sway(12, seconds: 0.35f);
        stage["joke"].AboveFrame();
        stage.All(story).ForEach(line => line.AboveFrame());
        stage["dog"].SaysOnTap("joke");

        // A tug at the corner sticking out of her mouth finds her jaws shut on it.
        stage["paper-corner"].JokesOnTap(() =>
        {
            stage["dog"].Wobble();
            stage.Say("finders", Sounds.Thud);
        });
        // The homework comes up with a burp, which is read before the won screen.
        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["dog-relieved", "burp", "sparkles"], hide: ["dog-guilty", "skeleton"]);
            stage["dog"].Squash();
            stage.Play(Sounds.Boing);
            scanner.GlideTo(hook);
            homework.SpriteRenderer.MaskInteraction = MaskInteraction.None;
            stage["homework"].GlideTo(stage["homework-out"].Position).SetEase(Ease.OutBounce);
        });

        stage.Tip("Let go to take an X-ray");
        stage.TextHint("Those lumps are no snack. What is that in her mouth?");
        stage.RingHint("Drop the X-ray on her throat.", "homework");

        void LookAt(SceneObject puppy)
        {
            puppy.Wobble();
            stage.Say(story[Math.Min(told++, story.Length - 1)], Sounds.Sparkle);
        }
    }

    /// <summary>Makes a thing that only the scanner shows, and a badge that stays where it was found.</summary>
    private static XRayVisual Show(SceneObject thing, Sprite? badge)
    {
        var stage = Stage.Of(thing);
        var visual = thing.AboveFrame().Add(new XRayVisual
        {
            spriteRenderer = thing.Require<SpriteRenderer>(),
            polygonCollider = thing.Add(new PolygonCollider { Points = Middle }),
        });
        var mark = thing.AddChild("Found").MovedTo(thing.Area.Max);
        if (badge is not null)
        {
            mark.AddBadge(badge, 0.6f);
        }

        mark.SetActive(false);
        visual.OnFound.Wire(() =>
        {
            // Found is not the same as seen through fur: away from the scanner, only its badge shows.
            visual.SpriteRenderer.MaskInteraction = MaskInteraction.VisibleInsideMask;
            mark.Appear();
            stage.Play(Sounds.Sparkle);
        });
        return visual;
    }
}
