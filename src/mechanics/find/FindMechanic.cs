namespace TavoGames.Quillmere.Mechanics.FindMechanic;

/// <summary>Hidden objects that must all be tapped, optionally with a strip of pictures to tick off.</summary>
public sealed class FindMechanic : MechanicBase<FindMechanic>
{
    /// <summary>Whether there is a strip.</summary>
    public bool showTargets;

    /// <summary>The parent of the strip's items. Laying them out is its business.</summary>
    public Transform? layoutParent;

    public Template<FindSpriteItem>? layoutItemPrefab;
    public List<FindSelectable> findSelectables = [];

    public void OnItemFound(FindSelectable selectable)
    {
        if (findSelectables.TrueForAll(hidden => hidden.IsFound))
        {
            SucceedMechanic();
        }
    }

    protected override void OnWake()
    {
        foreach (var selectable in findSelectables)
        {
            selectable.OnItemFound += OnItemFound;
            if (showTargets && layoutItemPrefab?.Instantiate(layoutParent ?? Transform) is { } item)
            {
                item.SetImage(selectable.GetSprite());
                selectable.OnItemFound += item.ShowSign;
            }
        }

        if (!showTargets)
        {
            layoutParent?.SceneObject.SetActive(false);
        }
    }
}
