using LevelAssets.Mechanics._42_Control;
using LevelAssets.Mechanics.Common.Commands.Scripts.Movement;
using Levels.Wedding.RingBearer.Scripts.Detection;
using TavoGames.Quillmere.Mechanics;

namespace Levels.Wedding.RingBearer.Scripts;

/// <summary>
/// A ring that can be steered while it stands on the ground and falls when it does not, until it leaves the screen or
/// reaches the hand.
/// </summary>
public sealed class Ring : Component
{
    private const float AttachDuration = 0.5f;

    public MovableRigidbody2D.View movableView;
    public ControlMechanic mechanic = null!;
    public GroundCheckDetection groundCheckDetection = null!;

    /// <summary>Raised in every frame that the ring spends above or below the screen.</summary>
    public readonly DesignerEvent onFailed = new();

    public readonly DesignerEvent onAttachBegun = new();
    public readonly DesignerEvent onAttached = new();

    private Vector2 screen;
    private bool isAttaching;

    private Body Body => movableView.Rigidbody2D;
    private bool IsGrounded => groundCheckDetection.State == GroundCheckDetection.DetectionState.Grounded;

    /// <summary>Ends the journey: the ring glides onto <paramref name="parent"/> and stays there.</summary>
    public void AttachTo(Transform parent)
    {
        isAttaching = true;
        StopAllSequences();
        HoldStill();

        // A held button must not steer the ring off the hand.
        Body.Enabled = false;
        onAttachBegun.Invoke();

        Tweens.Sequence(this)
            .Append(Body.Transform.TweenPosition(parent.Position2D, AttachDuration))
            .Join(Body.Transform.TweenScale(parent.LocalScale, AttachDuration))
            .OnComplete(() =>
            {
                Transform.SetParent(parent);
                onAttached.Invoke();
            });
    }

    protected override void OnWake() => screen = LevelView.TopRight.AsVector2();

    protected override void OnFirstFrame()
    {
        if (!isAttaching)
        {
            StartSequence(CheckGround());
            StartSequence(CheckVisibility());
        }
    }

    private IEnumerable<Wait> CheckGround()
    {
        var wasGrounded = IsGrounded;
        while (true)
        {
            if (IsGrounded != wasGrounded)
            {
                wasGrounded = IsGrounded;
                SetSteerable(IsGrounded);
            }

            if (IsGrounded)
            {
                HoldStill();
            }
            else
            {
                Body.IsKinematic = false;
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> CheckVisibility()
    {
        while (true)
        {
            if (Math.Abs(Body.Position.Y) > screen.Y)
            {
                onFailed.Invoke();
            }

            yield return Wait.Frame;
        }
    }

    private void SetSteerable(bool isSteerable)
    {
        if (isSteerable)
        {
            // On the very first landing the mechanic may be listening already.
            mechanic.StartControlOnce();
        }
        else
        {
            ControlMechanic.EventBus.ClearListeners();
        }
    }

    private void HoldStill()
    {
        Body.IsKinematic = true;
        Body.Stop();
    }
}
