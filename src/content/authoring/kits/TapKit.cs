using TavoGames.Quillmere.Mechanics.TapInOrderMechanic;
using TavoGames.Quillmere.Mechanics.TapMechanic;
using TavoGames.Quillmere.Mechanics.TapXTimesMechanic;
using TavoGames.SoundSystem;

namespace Quillmere.Content;

/// <summary>Puts the tap mechanics on a level's objects, wired to their touches.</summary>
public static class TapKit
{
    extension(SceneObject thing)
    {
        /// <summary>Has a tap on the object wobble it and have it, or someone near it, say a line.</summary>
        public SceneObject WobblesAndSays(string bubble) => thing.JokesOnTap(() =>
        {
            thing.Wobble();
            Stage.Of(thing).Say(bubble);
        });

        /// <summary>Makes the object a right or a wrong answer.</summary>
        public TapMechanic Answer(bool isCorrect)
        {
            var mechanic = thing.Add(new TapMechanic { isCorrect = isCorrect });
            thing.OnTap(mechanic.SelectTrigger);
            return mechanic;
        }

        public TapXTimesMechanic TapTimes(int count, string sound = Sounds.Thud)
        {
            var mechanic = thing.Add(new TapXTimesMechanic { targetTapCount = count });
            thing.OnTap(sound: sound).Touchable().OnSelect.Wire(mechanic.Tap);
            return mechanic;
        }

        /// <summary>Makes the object one of several to tap in order. Its number shows at a point.</summary>
        public TapInOrderSelectable Numbered(Vector2 at, float size = 110)
        {
            var number = thing.AddChild("Number").MovedTo(at).Add(new WorldText
            {
                Style = (TextStyles.Title with { Size = size }).Outlined(),
                Color = Palette.Sun,
                SortingLayer = SortingLayers.Effects,
            });
            var selectable = thing.Add(new TapInOrderSelectable { numberText = number });
            thing.OnTap(selectable.SelectTrigger, SoundType.Common.ButtonTick);
            return selectable;
        }
    }

    public static TapInOrderMechanic TapInOrder(
        this Stage stage, IEnumerable<TapInOrderSelectable> order, bool hardMode = false) =>
        stage.Picture.Add(new TapInOrderMechanic { tapInOrderSelectables = [.. order], hardMode = hardMode });
}
