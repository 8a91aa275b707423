namespace TavoGames.Quillmere.Mechanics;

/// <summary>
/// Combines the verdicts of other mechanics: it succeeds when all have succeeded, and fails when all have a verdict
/// but not all a good one. Wire their succeed and fail events to <see cref="CheckAllMechanicCompleted"/>.
/// </summary>
public sealed class MultipleMechanicChecker : MechanicBase<MultipleMechanicChecker>
{
    public List<SceneObject> mechanicObjects = [];

    private readonly List<IMechanic> mechanics = [];

    public void CheckAllMechanicCompleted()
    {
        if (mechanics.TrueForAll(mechanic => mechanic.Statu == MechanicStatu.Succeed))
        {
            SucceedMechanic();
        }
        else if (mechanics.TrueForAll(mechanic => mechanic.Statu != MechanicStatu.None))
        {
            FailMechanic();
        }
    }

    protected override void OnWake() =>
        mechanics.AddRange(mechanicObjects.Select(holder => holder.Get<IMechanic>()).OfType<IMechanic>());
}
