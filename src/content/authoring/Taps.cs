namespace Quillmere.Content;

/// <summary>The ways in which the objects of a level answer a tap.</summary>
public static class Taps
{
    extension(SceneObject thing)
    {
        /// <summary>Has a touch squash the object, make a sound and do something more.</summary>
        public SceneObject OnTap(Action? action = null, string? sound = Sounds.Pop)
        {
            thing.Touchable().OnSelect.Wire(() =>
            {
                thing.Squash();
                if (sound is not null)
                {
                    Stage.Of(thing).Play(sound);
                }

                action?.Invoke();
            });
            return thing;
        }

        public SceneObject WobblesOnTap(string? sound = Sounds.Pop) => thing.OnTap(thing.Wobble, sound);

        public SceneObject HopsOnTap(float height = 0.5f) => thing.OnTap(() => thing.Hop(height));

        public SceneObject SaysOnTap(string bubble) => thing.JokesOnTap([bubble]);

        public SceneObject JokesOnTap(string[] show, string[]? hide = null) =>
            thing.JokesOnTap(() => Stage.Of(thing).Joke(show, hide));

        /// <summary>Answers with a joke, which brings its own sound.</summary>
        public SceneObject JokesOnTap(Action joke) => thing.OnTap(joke, sound: null);

        /// <summary>
        /// Answers the wheel, or a pinch, over an object that is not to be stretched. It stays the size it is drawn.
        /// </summary>
        public void OnWheel(Action action)
        {
            var stage = Stage.Of(thing);
            var (ear, touch) = (thing.AddChild("Wheel"), thing.Touchable());
            ear.Add(new PinchScale { RequiredSelectable = touch });
            stage.OnStart(() => stage.StartSequence(Listen()));

            IEnumerable<Wait> Listen()
            {
                while (true)
                {
                    yield return Wait.Until(() => ear.Transform.LocalScale != Vector3.One);
                    ear.Transform.LocalScale = Vector3.One;

                    // Two fingers held on it would be told at every frame: a pinch is told once it lets go.
                    if (touch.IsSelected)
                    {
                        yield return Wait.Until(() => !touch.IsSelected);
                        ear.Transform.LocalScale = Vector3.One;
                    }

                    action();
                }
            }
        }

        /// <summary>
        /// Shows a line at a mere tap on a place drawn into the backdrop, so that a hold on it still reaches what lies
        /// under it.
        /// </summary>
        public void SaysOnMereTap(string bubble, string? sound = Sounds.Pop) =>
            thing.OnMereTap(() => Stage.Of(thing).Say(bubble, sound));

        /// <summary>Answers a tap on the object as the finger lifts, but not the start of a drag or a stroke.</summary>
        public void OnMereTap(Action action) => thing.Add<FingerTap>().OnFinger.Wire(finger =>
        {
            if (thing.Area.Contains(finger.WorldPosition))
            {
                action();
            }
        });
    }
}
