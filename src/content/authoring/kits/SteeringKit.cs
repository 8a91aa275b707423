using LevelAssets.Mechanics._42_Control;
using LevelAssets.Mechanics._42_Control.Scripts;
using LevelAssets.Mechanics.Common.Commands.Scripts.Configuration;
using TavoGames.SoundSystem;
using Command = LevelAssets.Mechanics._42_Control.ControlMechanic.CommandType;

namespace Quillmere.Content;

/// <summary>Bodies that the player steers, and the buttons along the panel's foot that do it.</summary>
public static class SteeringKit
{
    private const float ButtonSize = 160;
    private const float ButtonHeight = 120;
    private const float ButtonReach = 2;
    private const float HopSeconds = 0.7f;
    private const float JumpSpeedPerUnit = 50;
    private const float CaptionedButtonWidth = 300;

    // A tap on a walking button would otherwise move its body one frame's worth, too little to see.
    private const float LeastStrideSeconds = 0.25f;

    extension(Stage stage)
    {
        /// <summary>Has a body obey the buttons. The mechanic's verdict wins or fails the level.</summary>
        /// <param name="hop">How far to the right and how high a jump goes.</param>
        public ControlMechanic Steer(Body body, float speed, Vector2 hop = default)
        {
            var control = stage.WinsWith(stage.Picture.Add(new ControlMechanic
            {
                movableView = new(body),
                leftMovementCommandConfiguration = new(MovementCommandDirection.Left, speed),
                rightMovementCommandConfiguration = new(MovementCommandDirection.Right, speed),
                jumpCommandConfiguration = new(
                    new(MovementCommandDirection.Right, hop.X * JumpSpeedPerUnit),
                    AnimationCurve.Linear(0, 0, 1, 1),
                    HopSeconds,
                    Arc: hop.Y),
            }));
            stage.OnStart(control.StartMechanic);
            control.OnMechanicFailed.Wire(control.StopControl);
            control.OnMechanicFailed.Wire(stage.Handler.FailLevel);
            return control;
        }

        /// <summary>Has Quill walk as his body moves, between the guides "left-wall" and "right-wall".</summary>
        public Body WalkingQuill()
        {
            stage.All("quill-body", "left-wall", "right-wall").ForEach(solid => solid.AddCollider().Material = new(0));
            var (quill, rig) = (stage["quill"], stage.Quill);
            var gait = quill.Add<Gait>();
            gait.OnSetOff.Wire(() => Show(QuillRig.Walk));
            gait.OnHalted.Wire(() => Show(QuillRig.Idle));
            gait.OnMoved.Wire(step => rig.Transform.LocalScale =
                rig.Transform.LocalScale with { X = MathF.CopySign(rig.Transform.LocalScale.X, step) });
            return quill.Add(new Body { GravityScale = 0, Constraints = BodyConstraints.FreezeRotation });

            void Show(string animation)
            {
                if (!stage.Handler.IsLevelWon)
                {
                    rig.PlayAnimationByName(animation);
                }
            }
        }

        /// <summary>
        /// A button, captioned "hold", that walks from the moment it goes down for as long as it is held. A mere tap
        /// still takes a short stride, so that it shows at once which way the button goes.
        /// </summary>
        /// <param name="x">From the middle of the panel, in canvas units.</param>
        public void WalkButton(string name, Sprite icon, float x, Command command)
        {
            var button = stage.AddWorldButton(name, icon, x, "hold");
            var held = button.Add(new ContinuousCommandInvokerSpriteButton { commandType = command });
            var (touch, pressedAt) = (button.Touchable(), 0f);
            TimedSequence? striding = null;
            touch.OnSelect.Wire(() =>
            {
                striding?.Stop();
                pressedAt = Clock.Time;
            });
            touch.OnSelectUp.Wire(() =>
            {
                if (Clock.Time - pressedAt < LeastStrideSeconds && button.IsActiveInHierarchy)
                {
                    striding = held.StartSequence(Stride(pressedAt + LeastStrideSeconds));
                }
            });

            IEnumerable<Wait> Stride(float until)
            {
                var step = new ControlMechanic.CommandEvent(command);
                while (Clock.Time < until)
                {
                    ControlMechanic.EventBus.RaiseOnEventReceived(step);
                    yield return Wait.Frame;
                }
            }
        }

        /// <summary>A button, captioned "tap", that gives its command once, the moment it goes down.</summary>
        /// <param name="x">From the middle of the panel, in canvas units.</param>
        public void TapButton(string name, Sprite icon, float x, Command command) => stage
            .AddWorldButton(name, icon, x, "tap")
            .Add(new SingleCommandInvokerSpriteButton { commandType = command });

        private ButtonLook AddLook(string name, Sprite icon, float x, string? caption = null) => (caption is null
                ? stage.Canvas.AddIconButton(name, icon, Palette.Sun, ButtonSize)
                : stage.Canvas.AddButton(name, caption, Palette.Sun, icon, CaptionedButtonWidth, ButtonSize))
            .At(Anchor.Bottom, x, ButtonHeight);

        // It looks like any other button, but fingers pass through the look to a collider behind it.
        private SceneObject AddWorldButton(string name, Sprite icon, float x, string? caption = null)
        {
            var look = stage.AddLook(name, icon, x, caption);
            look.Add(new CanvasGroup { BlocksRaycasts = false });

            var button = stage.Picture.AddChild(name)
                .MovedTo(new Vector2(0, Stage.Panel.Y) + new Vector2(x, ButtonHeight) / Camera.CanvasUnitsPerUnit);
            button.Add(new BoxCollider { Size = new(ButtonReach), IsTrigger = true });
            var touch = button.Touchable();
            touch.OnSelect.Wire(() => stage.Play(SoundType.Common.ButtonTick));
            touch.OnSelect.Wire(() => look.IsHeld = true);
            touch.OnSelectUp.Wire(() => look.IsHeld = false);
            stage.OnWin(Retire);
            stage.Handler.OnLevelFailed.Wire(Retire);
            return button;

            void Retire()
            {
                look.IsHeld = false;
                button.SetActive(false);
            }
        }
    }
}
