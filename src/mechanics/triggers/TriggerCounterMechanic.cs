/*
 * Counts matching colliders as they enter and ends the mechanic once the count reaches the target.
 * Entries and exits both pass through Counts, which checks the tag and shuts out everything after
 * success, and through a set of the colliders now inside. SetTargetCount and SetCurrentCount store
 * a number, raise its event and redraw its label, but don't test for success.
 */
using System.Globalization;

namespace TavoGames.Quillmere.Mechanics.TrajectoryMechanic;

/// <summary>Counts the colliders that enter its trigger, and succeeds when there have been enough.</summary>
public sealed class TriggerCounterMechanic : MechanicBase<TriggerCounterMechanic>
{
    public WorldText? targetCountText;
    public WorldText? currentCountText;
    public int targetCount;
    public bool requireTag;
    public string targetTag = "";
    public bool decreaseCountOnTriggerExit;

    public readonly SceneObjectEvent onTriggerEnterEvent = new();
    public readonly SceneObjectEvent onTriggerExitEvent = new();
    public readonly IntEvent onTargetCountChanged = new();
    public readonly IntEvent onCurrentCountChanged = new();

    private readonly HashSet<Collider> colliders = [];
    private int currentCount;
    private bool isCompleted;

    public void SetTargetCount(int targetCount)
    {
        this.targetCount = targetCount;
        onTargetCountChanged.Invoke(targetCount);
        SetTargetCountText();
    }

    public void SetCurrentCount(int currentCount)
    {
        this.currentCount = currentCount;
        onCurrentCountChanged.Invoke(currentCount);
        SetCurrentCountText();
    }

    public void SetTargetCountText() => targetCountText?.Text = targetCount.ToString(CultureInfo.InvariantCulture);

    public void SetCurrentCountText() => currentCountText?.Text = currentCount.ToString(CultureInfo.InvariantCulture);

    protected override void MechanicInitialized()
    {
        SetTargetCountText();
        SetCurrentCountText();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Add returns false for a collider already inside, so each visit counts once. After
        // leaving, it can count again, even when exits don't lower the count.
        if (!Counts(other) || !colliders.Add(other))
        {
            return;
        }

        onTriggerEnterEvent.Invoke(other.SceneObject);
        SetCurrentCount(currentCount + 1);
        // Tests for at least the target because both numbers can be set from outside: with 4
        // counted and the target lowered to 2, the next entry makes 5 and succeeds.
        if (currentCount >= targetCount)
        {
            isCompleted = true;
            SucceedMechanic();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!Counts(other) || !colliders.Remove(other))
        {
            return;
        }

        onTriggerExitEvent.Invoke(other.SceneObject);
        if (decreaseCountOnTriggerExit)
        {
            SetCurrentCount(currentCount - 1);
        }
    }

    private bool Counts(Collider other) => !isCompleted && (!requireTag || other.SceneObject.Tag == targetTag);
}
