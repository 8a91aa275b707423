namespace TavoGames.Quillmere.Mechanics;

/// <summary>Tells when one particular collider, or any with a given tag, enters or leaves its trigger.</summary>
public sealed class TriggerDetector : Component
{
    public bool withTag;
    public string targetTag = "";
    public Collider? target;

    public DesignerEvent OnTriggerEnterEvent { get; } = new();
    public DesignerEvent OnTriggerExitEvent { get; } = new();

    protected override void OnTriggerEnter(Collider other) => RaiseFor(other, OnTriggerEnterEvent);

    protected override void OnTriggerExit(Collider other) => RaiseFor(other, OnTriggerExitEvent);

    private void RaiseFor(Collider other, DesignerEvent report)
    {
        if (withTag ? other.SceneObject.Tag == targetTag : other == target)
        {
            report.Invoke();
        }
    }
}
