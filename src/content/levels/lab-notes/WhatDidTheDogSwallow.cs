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

        // The lumps on her back are the obvious place to look, and none of them is a meal.
        foreach (var puppy in stage.All(puppies))
        {
            Show(puppy, badge: null).OnFound.Wire(() =>
            {
                puppy.Wobble();
                stage.Say("expecting", Sounds.Sparkle);
            });
        }

        var homework = Show(stage["homework"], Icons.TickBadge);
        homework.OnFound.Wire(() => stage["homework"].Wobble());
        stage.WinsWith(scanner.Add(new XRayMechanic
        {
            compositeCollider = screen.Add<CompositeCollider>(),
            xrayDragables = [scanner.Add<XRayDragable>()],
            xrayVisuals = [homework],
        }));

        stage["tail"].Sway(12, seconds: 0.35f);
        stage["joke"].AboveFrame();
        stage["expecting"].AboveFrame();
        stage["dog"].SaysOnTap("joke");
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
