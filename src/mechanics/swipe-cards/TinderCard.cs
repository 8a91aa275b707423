using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts;
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable_Item;
using TavoGames.Quillmere.Mechanics;

/// <summary>A card that is a dating profile, with a like button that works only while the card is on top.</summary>
public sealed class TinderCard : Component
{
    public Model model = new();
    public required View view;
    public bool isSpecial;

    private SwipeableItem? swipeableItem;
    private Button? likeButton;

    public bool IsSpecial => isSpecial;
    public SwipeableItem SwipeableItem => swipeableItem ??= SceneObject.Require<SwipeableItem>();

    private Button LikeButton => likeButton ??= SceneObject.GetInChildren<Button>()
        ?? throw new CardStackException($"\"{SceneObject}\" has no like button");

    public void SetViewActive(bool isActive)
    {
        LikeButton.Interactable = isActive;
        view.Canvas.OverrideSorting = true;
        view.Canvas.SortingOrder = isActive ? 1 : 0;
    }

    protected override void OnWake() => LikeButton.Interactable = false;

    protected override void OnFirstFrame() => view.Initialize(model);

    /// <summary>Whom the profile is about.</summary>
    public sealed record Model(Sprite? icon = null, string name = "", string description = "")
    {
        public Sprite? Icon => icon;
        public string Name => name;
        public string Description => description;
    }

    /// <summary>Where the profile is shown. What a card's own picture already shows can be left out.</summary>
    public sealed record View(UiCanvas canvas, Image? icon = null, Label? name = null, Label? description = null)
    {
        public UiCanvas Canvas => canvas;

        public void Initialize(Model model)
        {
            canvas.WorldCamera = LevelView.Camera;
            icon?.Sprite = model.Icon;
            name?.Text = model.Name;
            description?.Text = model.Description;
        }
    }
}
