/*
 * Checks small helpers that belong to particular levels: rubbing a face clean, walking past a
 * patrol, cheering up a portrait, shooting an arrow and slicing an onion. The tests are
 * independent of one another and share just AddRide, which the patrol test uses for both its
 * walker and its car. Most wire a Selectable or an event to the helper as a level would, call
 * Start, and then touch the screen or step the clock.
 */
using Quillmere.Content;
using TavoGames.LevelSystem.Love.CupidsArrow;
using TavoGames.LevelSystem.Love.InstagramFindLove;
using TavoGames.Quillmere;
using TavoGames.Quillmere.Mechanics.TapXTimesMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class LevelHelperTests : MechanicTestBase
{
    [Fact]
    public void AFaceIsRevealedOnceByRubbingOffEnoughButNotByATouchFromBeforeTheLevel()
    {
        var mud = AddObject("Mud");
        // Ten splats stand at heights -4 to 5, so the last one is at 5, outside the path of the
        // drag below.
        var splats = Enumerable.Range(-4, 10).Select(y => AddSprite("Splat", new(0, y), new(0.5f), mud)).ToList();
        var bystander = AddSprite("Inspector").Require<Collider>();
        var (face, reveals) = (mud.Add<CheckFaceReveal>(), 0);
        face.onFaceRevealed.Wire(() => reveals++);
        Tap(splats[^1]);
        Start();
        Host.Step(5);

        // Rubs the splats from -4 to 1, six of ten, which is not yet enough. At 60 frames the
        // finger moves about 0.08 a frame and cannot skip a splat 0.5 high.
        Drag(new Vector2(0, -4), new(0, 1), frames: 60);
        Assert.Equal((6, 0), (splats.Count(splat => !splat.Require<Collider>().Enabled), reveals));

        // Where the pointer rested at first is rubbed like anywhere else, once the player has touched the level.
        Tap(splats[^1]);
        Host.Step(5);
        Assert.Equal(1, reveals);

        Tap(new Vector2(0, 2));
        Host.Step(5);
        // The inspector lay on the path too, but is no child of the mud, so its collider stays
        // enabled.
        Assert.Equal((1, true), (reveals, bystander.Enabled));
    }

    [Fact]
    public void HoldingWalksTheCharacterAndSlowsTheCarsUntilTheWin()
    {
        var (walk, car, bubble) = (AddRide(autoPlay: false), AddRide(autoPlay: true), AddObject("Bubble"));
        bubble.SetActive(false);
        var quill = QuillRig.AddTo(walk.SceneObject);
        var patrol = Level.Add(new EscapeThePatrolHelper
        {
            characterTween = walk,
            characterAnimController = quill,
            carTweens = [car],
            speechBubbles = [bubble],
        });
        var street = AddSprite("Street").Add<Selectable>();
        street.OnSelect.Wire(patrol.OnSelect);
        street.OnSelectUp.Wire(patrol.OnSelectUp);
        Start();

        Press(Vector2.Zero);
        // The walker covers one unit in this second. The later checks still expect 1, as it must
        // stand still after the release and after the win.
        AssertAfterASecond("walk", carSpeed: 0.5f, walked: 1);
        Release();
        AssertAfterASecond("idle", carSpeed: 1, walked: 1);

        patrol.PlayWinAnimations();
        // Once the win has played, a press must not bring back the walk or set the car moving
        // again.
        Press(Vector2.Zero);
        AssertAfterASecond("happy", carSpeed: 0, walked: 1);
        Assert.True(bubble.IsActiveSelf);

        void AssertAfterASecond(string animation, float carSpeed, float walked)
        {
            Host.StepSeconds(1);
            Assert.Equal((animation, carSpeed), (quill.SkeletonAnimation.AnimationName, car.TimeScale));
            AssertNear(new(walked, 0), walk.Transform.Position2D, 0.05f);
        }
    }

    [Theory]
    [InlineData(InstagramFindLoveCharacterPanel.TriggerTag, 1)]
    [InlineData("", 0)]
    public void OnlyATaggedObjectCheersUpAPortrait(string tag, int expectedCheers)
    {
        var (post, heart, smile) = (AddSprite("Post"), AddSprite("Heart", new(0, -4)), Sprite.Box(8, 8));
        post.Require<Collider>().IsTrigger = true;
        var avatar = post.Require<SpriteRenderer>();
        var cheers = 0;
        post.Add(new InstagramFindLoveCharacterPanel { avatarSpriteRenderer = avatar, targetSprite = smile })
            .onTriggerEnterEvent.Wire(() => cheers++);
        heart.Tag = tag;
        heart.Add(new Body { IsKinematic = true });
        heart.Add<DragTranslate>();
        Start();

        // The heart starts below the post and is carried right across it, so it enters the trigger
        // whatever its tag, and the tag alone decides.
        Drag(heart, new Vector2(0, 4));

        Assert.Equal((expectedCheers, expectedCheers == 1), (cheers, avatar.Sprite == smile));
    }

    [Fact]
    public void AnArrowFliesTheWayItPointsUntilItIsStopped()
    {
        var arrow = AddObject("Arrow").Add(new ArrowController { speed = 2 });
        // Turned by -90 degrees the arrow flies to the right, so its unturned direction is up. One
        // second at speed 2 gives (2, 0), and the second after the stop adds nothing.
        arrow.Transform.Angle = -90;
        Start();

        arrow.StartMoving();
        Host.StepSeconds(1);
        arrow.StopMoving();
        Host.StepSeconds(1);

        AssertNear(new(2, 0), arrow.Transform.Position2D);
    }

    [Fact]
    public void EveryRecordOfATapCountPlaysOnThatTap()
    {
        var onion = AddSprite("Onion");
        var taps = onion.Add(new TapXTimesMechanic { targetTapCount = 5 });
        var slicer = onion.Add<SliceTheOnionExtensions>();
        onion.Add<Selectable>().OnSelect.Wire(taps.Tap);
        taps.OnTap.Wire(slicer.PlayOnTap);
        // Two records share the count 2, so a lookup that ended at the first match would leave the
        // third slice in place.
        foreach (var count in new[] { 2, 3, 2 })
        {
            var slice = AddObject("Slice").Add(
                new TransformTweener { move = true, moveTweenParameters = { targetValue = Vector3.UnitX } });
            slicer.tweenerByTapCounts.Add(new() { tapCount = count, transformTweeners = [slice] });
        }

        Start();
        Tap(onion);
        Tap(onion);

        // After two taps the slices for count 2 have moved by 1 and the one for count 3 has not.
        Assert.Equal([1, 0, 1], Level.GetAllInChildren<TransformTweener>().Select(slice => slice.Transform.Position.X));
    }

    /// <summary>
    /// Ten units in 10 seconds make one unit a second, so the distance walked equals the time spent
    /// walking.
    /// </summary>
    private PathTween AddRide(bool autoPlay) => AddObject("Rider").Add(new PathTween
    {
        Path = Level.Add(new Spline { Points = [new(0, 0), new(10, 0)] }),
        Duration = 10,
        AutoPlay = autoPlay,
    });
}
