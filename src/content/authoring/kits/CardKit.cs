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

    /// <summary>
    /// Has a card thrown to the right bring back the one before it, as a file is leafed back, where a card thrown to
    /// the left deals the next. The stack only turns one way, so the cards between are leafed through to the right.
    /// </summary>
    public static void GoesBackWhenThrownRight(this SwipeThenEraseMechanic stack)
    {
        var stage = Stage.Of(stack.SceneObject);
        var dealt = stage.Picture.GetAllInChildren<SwipeableItem>();
        dealt.Reverse();
        var (wanted, leafing, home) = (stack.expectedItem, false, (Vector3?)null);
        foreach (var (turn, card) in dealt.Index())
        {
            var before = dealt[(turn + dealt.Count - 1) % dealt.Count];
            card.onInitialized.Wire(() =>
            {
                if (leafing && card == stack.expectedItem)
                {
                    Leaf(false);
                }
            });
            card.onDisabled.Wire(() =>
            {
                if (!leafing && card.Transform.Position.X > card.InitialPosition.X + 1)
                {
                    stack.expectedItem = before;
                    Leaf(true);
                    stack.ShowHint();
                }
            });
        }

        void Leaf(bool back)
        {
            // While leafing back, what would go to the left goes to the right.
            var toTheLeft = Throw(Swipe.Direction.Left);
            home ??= toTheLeft.Position;
            toTheLeft.Position = back ? Throw(Swipe.Direction.Right).Position : home.Value;
            leafing = back;
            if (!back)
            {
                // Only once the stack has handed the card it was after to the player.
                stage.After(0, () => stack.expectedItem = wanted);
            }
        }

        Transform Throw(Swipe.Direction direction) =>
            stack.Swipe.SwipePoints.Find(point => point.Direction == direction)!.point;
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
