/*
 * Checks how commands become movement of the hero, and how sprite and interface buttons raise
 * those commands. Movement tests go through StartListening, then raise commands on the event bus
 * and compare the hero's position or destination. Button tests add a listener of their own to the
 * same bus and count what arrives. The bus is static, so the last test checks that a destroyed
 * level leaves no listener on it.
 */
using LevelAssets.Mechanics._42_Control;
using LevelAssets.Mechanics._42_Control.Scripts;
using LevelAssets.Mechanics.Common.Commands.Scripts.Configuration;
using static LevelAssets.Mechanics._42_Control.ControlMechanic.CommandType;

namespace Quillmere.Tests.Mechanics;

public class ControlTests : ControlTestBase
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ThePaceIsTheSameAtAnyFrameRate(int framesPerSecond)
    {
        Host.FrameTime = () => 1f / framesPerSecond;
        StartListening();
        Hold(Left, 1);
        Hold(Up, 0.5f);
        // At 3 units a second, one second left gives -3 and half a second up gives 1.5, however
        // many frames that takes.
        AssertNear(new(-3, 1.5f), Hero.Destination);
    }

    /// <summary>
    /// Five seconds would cover 15 units, far past any edge. The right command has a padding of 1
    /// and stops at 4.9 at height 0, but reaches 5.4 at height 2.
    /// </summary>
    [Theory]
    [InlineData(Right, 0, 4.9f, 0)]
    [InlineData(Right, 2, 5.4f, 2)]
    [InlineData(Left, 0, -5.4f, 0)]
    [InlineData(Down, 0, 0, -9.6f)]
    public void StepsStopAtTheEdgeOfTheScreen(ControlMechanic.CommandType type, float startY, float x, float y)
    {
        StartListening();
        Hero.Position = new(0, startY);
        Hold(type, 5);
        // The tolerance is a little more than one step, which is 3 / 60 = 0.05 units.
        AssertNear(new(x, y), Hero.Position, 0.06f);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, -2)]
    public void AJumpDropsOtherCommandsAndLandsAtItsStartHeight(bool isSwapped, float peak)
    {
        StartListening();
        if (isSwapped)
        {
            Control.SwapCommands();
        }

        Raise(Jump);
        // The jump lasts 0.5 seconds, so 0.26 ends near its peak. An x of 0 shows that the right
        // commands raised meanwhile were dropped and not saved for later.
        Hold(Right, 0.26f);
        AssertNear(new(0, peak), Hero.Position, 0.1f);

        Host.StepSeconds(0.4f);
        Assert.Equal(Vector2.Zero, Hero.Position);
        Hold(Right, 1);
        AssertNear(new(3, 0), Hero.Destination);
    }

    [Fact]
    public void AnArcMakesAHopOfASidewaysJump()
    {
        Control.jumpCommandConfiguration = new(
            new(MovementCommandDirection.Right, 100), AnimationCurve.Linear(0, 0, 1, 1), Duration: 1, Arc: 3);
        StartListening();

        Raise(Jump);
        Host.StepSeconds(0.5f);
        // Halfway through, the linear curve has covered 1 of its 2 units sideways while the arc
        // adds its full height of 3. By the end the arc has added nothing.
        AssertNear(new(1, 3), Hero.Position, 0.1f);
        Host.StepSeconds(0.7f);
        AssertNear(new(2, 0), Hero.Position, 0.1f);
    }

    [Fact]
    public void AConstraintChangesInPlaceAndStaysOutOfCommandsBuiltBefore()
    {
        var configuration = new MovementCommandConfiguration(MovementCommandDirection.Left, 3);
        configuration.Constraint.SetMinValue(-2);
        configuration.Constraint.SetMaxValue(4);
        Assert.Equal((-2f, 4f), (configuration.Constraint.MinValue, configuration.Constraint.MaxValue));

        StartListening();
        // The commands were built during StartListening, so this new minimum does not reach them
        // and the hero still gets to -3 instead of stopping at -1.
        Control.leftMovementCommandConfiguration.Constraint.SetMinValue(-1);
        Hold(Left, 1);
        AssertNear(new(-3, 0), Hero.Destination);
    }

    [Fact]
    public void CommandsCountOnlyBetweenTheStartAndTheSuccess()
    {
        Start();
        // StartControl alone does not make commands count; that takes StartMechanic. Of the three
        // seconds held, the middle one moves the hero.
        Control.StartControl();
        Hold(Right, 1);
        Assert.Equal(Vector2.Zero, Hero.Destination);

        Control.StartMechanic();
        Hold(Right, 1);
        Control.SucceedMechanic();
        Hold(Right, 1);
        AssertNear(new(3, 0), Hero.Position);
    }

    [Fact]
    public void AHeldButtonRaisesWhileTheFingerIsOnItAndASingleOneOnceAPress()
    {
        AddSprite("Right", new(3, -6)).Add(new ContinuousCommandInvokerSpriteButton { commandType = Right });
        AddSprite("Jump", new(-3, -6)).Add(new SingleCommandInvokerSpriteButton { commandType = Jump });
        Start();
        List<ControlMechanic.CommandType> raised = [];
        ControlMechanic.EventBus.AddListener(command => raised.Add(command.CommandType));

        Press(new(0, -6));
        // Each stop lasts 1 + 9 = 10 frames. Two stops on the right button give 20 commands, while
        // sliding onto the jump button gives none because the press began elsewhere.
        foreach (var x in new[] { 3, -3, 3 })
        {
            MoveTo(new(x, -6), frames: 1);
            Host.Step(9);
        }

        Release();
        Tap(new Vector2(-3, -6));
        Tap(new Vector2(-3, -6));
        Tap(new Vector2(0, -6));
        Assert.Equal([.. Enumerable.Repeat(Right, 20), Jump, Jump], raised);
    }

    [Fact]
    public void ASpriteButtonSwitchedOffAndOnAgainStillRaises()
    {
        var button = AddSprite("Left", new(0, -6)).Add(new SingleCommandInvokerSpriteButton { commandType = Left });
        Start();
        List<ControlMechanic.CommandType> raised = [];
        ControlMechanic.EventBus.AddListener(command => raised.Add(command.CommandType));

        button.SceneObject.SetActive(false);
        Host.Step();
        button.SceneObject.SetActive(true);
        Host.Step();
        Tap(new Vector2(0, -6));
        // A single entry shows that switching the button back on neither loses its touch handling
        // nor doubles it.
        Assert.Equal([Left], raised);
    }

    [Fact]
    public void AnInterfaceButtonRaisesOnceAClickAndShieldsTheSpriteButtonUnderIt()
    {
        AddSprite("Left").Add(new SingleCommandInvokerSpriteButton { commandType = Left });
        var canvas = Level.AddChild("Canvas", new RectTransform());
        canvas.Add<UiCanvas>();
        var button = canvas.AddChild("Up", new RectTransform());
        button.Add<HitArea>().RectTransform.Stretch();
        button.Add<Button>();
        button.Add(new CommandInvokerButton { commandType = Up });
        StartListening();

        Tap(Vector2.Zero);
        // One frame of the up command is 3 / 60 = 0.05. An x of 0 shows that the sprite button
        // under the tap stayed silent.
        AssertNear(new(0, 0.05f), Hero.Destination, 0.001f);
    }

    [Fact]
    public void ALevelThatEndsInMidJumpLeavesNothingBehind()
    {
        AddSprite("Jump", new(0, -6)).Add(new ContinuousCommandInvokerSpriteButton { commandType = Jump });
        StartListening();
        Press(new(0, -6));
        // Makes sure that there is something to clean up, as the zeros below would otherwise prove
        // nothing.
        Assert.NotEqual(0, ControlMechanic.EventBus.ListenerCount);
        Level.Destroy();
        Host.Step(2);

        Assert.Equal((0, 0, 0), (ControlMechanic.EventBus.ListenerCount, Touches.ListenerCount, Physics.BodyCount));
    }

    private void StartListening()
    {
        Start();
        Control.StartMechanic();
    }
}
