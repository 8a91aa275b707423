using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Container;
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Controller;
using LevelAssets.Mechanics._40_Tinder.Swipe.Scripts.Swipeable_Item;

namespace Quillmere.Content;

/// <summary>Builds a stack of cards to swipe through, from groups that are drawn on one spot.</summary>
public static class CardKit
{
    // Far enough for a card to leave the panel.
    private const float ThrowDistance = 9.5f;

    /// <summary>Makes the object a card. A joke about it ends when it is swiped away.</summary>
    public static SwipeableItem Card(this SceneObject thing)
    {
        var (stage, card) = (Stage.Of(thing), thing.Add<SwipeableItem>());
        thing.Touchable().OnSelect.Wire(() => stage.Play(Sounds.Rustle));
        card.onDisabled.Wire(stage.EndJoke);
        return card;
    }

    /// <summary>Stacks up the level's cards, for the mechanic to deal from the top when the level starts.</summary>
    public static T DealCards<T>(this Stage stage, T mechanic) where T : SwipeCardMechanic<T>
    {
        var cards = stage.Picture.GetAllInChildren<SwipeableItem>();
        var (top, table) = (cards[^1].Transform, stage.SceneObject.AddChild("Card Stack"));
        table.Add(new SwipeableContainer
        {
            containerPoints =
            [
                new(SwipeableContainer.Direction.Front, Point(0, layer: cards.Count)),
                .. Enumerable.Range(1, cards.Count - 1).Reverse().Select(layer => new SwipeableContainer.ContainerPoint(
                    SwipeableContainer.Direction.Rear, Point(0, layer), SwipeableContainer.StackType.Wild)),
            ],
        });
        table.Add(new Swipe
        {
            swipePoints =
            [
                new(Point(-ThrowDistance, cards.Count - 0.9f), Swipe.Direction.Left),
                new(Point(ThrowDistance, cards.Count - 0.9f), Swipe.Direction.Right),
            ],
        });

        // The cards come forward to be ordered, but what is drawn over them must stay there.
        foreach (var above in stage.Picture.Transform.Children[(top.SiblingIndex + 1)..])
        {
            above.SceneObject.Add(new SortingGroup { SortingOrder = 1 });
        }

        stage.OnStart(mechanic.StartMechanic);
        return table.Add(mechanic);

        Transform Point(float sideways, float layer)
        {
            var point = table.AddChild("Point").Transform;
            point.Position = top.Position + new Vector3(sideways, 0, -layer);
            return point;
        }
    }
}
