using TavoGames.Quillmere.Mechanics.XRayMechanic;

namespace Quillmere.Content;

internal sealed class WhatDidTheDogSwallow()
    : LevelTemplate("What did the dog swallow?", "So the dog really did eat the homework.")
{
    // Only this much of a thing has to be on the scanner's screen.
    private static readonly Vector2[] Middle = [new(-0.3f, 0), new(0, -0.3f), new(0.3f, 0), new(0, 0.3f)];

    protected override void Build(Stage stage)
    {
        string[] swallowed = ["keys", "duck", "homework"];
        var (scanner, screen, hook) = (stage["lens"], stage["lens-screen"], stage["lens"].Position);
        scanner.Lens(screen);
        screen.AddCollider().IsUsedByComposite = true;
        stage["skeleton"].AboveFrame(order: 2)
            .Require<SpriteRenderer>().MaskInteraction = MaskInteraction.VisibleInsideMask;
        stage.WinsWith(scanner.Add(new XRayMechanic
        {
            compositeCollider = screen.Add<CompositeCollider>(),
            xrayDragables = [scanner.Add<XRayDragable>()],
            xrayVisuals = stage.All(swallowed).ConvertAll(Swallow),
        }));

        stage["tail"].Sway(12, seconds: 0.35f);
        stage["joke"].AboveFrame();
        stage["dog"].SaysOnTap("joke");
        stage.OnWin(() =>
        {
            stage.Change(show: ["dog-relieved", "burp", "sparkles"], hide: ["dog-guilty", "skeleton"]);
            stage["dog"].Squash();
            stage.Play(Sounds.Boing);
            scanner.GlideTo(hook);
            foreach (var name in swallowed)
            {
                stage[name].GlideTo(stage[$"{name}-out"].Position).SetEase(Ease.OutBounce);
            }
        });

        stage.Tip("Let go to take an X-ray");
        stage.TextHint("The vet has just the gadget.");
        stage.RingHint("Drop the X-ray on each of the three lumps.", swallowed);
    }

    private static XRayVisual Swallow(SceneObject thing)
    {
        var stage = Stage.Of(thing);
        var visual = thing.AboveFrame().Add(new XRayVisual
        {
            spriteRenderer = thing.Require<SpriteRenderer>(),
            polygonCollider = thing.Add(new PolygonCollider { Points = Middle }),
        });
        var tick = thing.AddChild("Found").MovedTo(thing.Area.Max);
        tick.AddBadge(Icons.TickBadge, 0.6f);
        tick.SetActive(false);
        visual.OnFound.Wire(() =>
        {
            tick.Appear();
            thing.Wobble();
            stage.Play(Sounds.Sparkle);
        });
        return visual;
    }
}
