namespace TavoGames.Quillmere.Mechanics.RevealMechanic;

/// <summary>A secret that lies under other things. It is found once no collider at all overlaps its own.</summary>
public sealed class RevealMechanic : MechanicBase<RevealMechanic>
{
    public required SceneObject secretObject;

    /// <summary>Makes uncovering only unlock <see cref="secretObjectTapMechanic"/>, which should start busy.</summary>
    public bool clickForFinish;

    public TapMechanic.TapMechanic? secretObjectTapMechanic;

    /// <summary>What covers the secret, for the record: any collider counts, listed or not.</summary>
    public List<SceneObject> objects = [];

    private readonly List<Collider> contactColliders = [];
    private Collider? secretObjectCollider;
    private bool found;

    public void OnSecretObjectFound()
    {
        if (found)
        {
            return;
        }

        found = true;
        if (clickForFinish && secretObjectTapMechanic is not null)
        {
            secretObjectTapMechanic.IsBusy = false;
        }
        else
        {
            SucceedMechanic();
        }
    }

    protected override void OnWake()
    {
        secretObjectCollider = secretObject.GetInChildren<Collider>();
        if (secretObjectCollider is null)
        {
            Log.Error("Secret Object Collider not found!");
        }
    }

    protected override void OnFixedStep()
    {
        if (!found && secretObjectCollider.IsAlive() && Physics.Overlap(secretObjectCollider, contactColliders) is [])
        {
            OnSecretObjectFound();
        }
    }
}
