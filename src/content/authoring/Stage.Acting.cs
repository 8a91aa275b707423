using TavoGames.SoundSystem;

namespace Quillmere.Content;

// What happens on the stage in answer to the player: sounds, effects, changes of picture, jokes, and Quill.
public sealed partial class Stage
{
    private const string QuillName = "quill";

    // How Quill's still picture lies around his rig: its width, and how far its shadow reaches below his feet.
    private const float QuillWidth = 3.76f;
    private const float QuillShadowDepth = 0.16f;

    // Long enough to read a line of speech twice over, also when it was said as a long drag began.
    private const float JokeSeconds = 3.5f;

    private (Action Undo, TimedSequence Timer)? joke;

    /// <summary>Quill's rig, which takes the place of the group "quill". He cheers by himself on a win.</summary>
    public SpineAnimationController Quill => this[QuillName].GetInChildren<SpineAnimationController>(true)!;

    public void Play(string sound) => Tavo.Require<SoundService>().Play(sound);

    /// <summary>Plays a stock effect on an object.</summary>
    public void Burst(SceneObject on, FeedbackParticleType effect = FeedbackParticleType.InstantExplosion)
    {
        var player = SceneObject.GetAll<FeedbackParticleHandler>().Find(known => known.feedbackParticleType == effect)
            ?? SceneObject.AddEffect(effect);
        player.PlayAtPosition(on.Center.AsVector3());
    }

    public void ShakeCamera(float seconds = 0.4f) => Tavo.Require<CameraService>().Punch(seconds);

    /// <summary>Shows some objects, with a little bounce, and hides others, for good.</summary>
    public void Change(string[]? show = null, string[]? hide = null)
    {
        All(hide ?? []).ForEach(thing => thing.SetActive(false));
        All(show ?? []).ForEach(thing => thing.Appear());
    }

    /// <summary>Like <see cref="Change"/>, but for a moment: until the next joke or the level's end at most.</summary>
    public void Joke(string[] show, string[]? hide = null, string? sound = Sounds.Boing, float seconds = JokeSeconds)
    {
        if (IsOver)
        {
            return;
        }

        EndJoke();
        var before = All([.. show, .. hide ?? []]).ConvertAll(thing => (Thing: thing, WasShown: thing.IsActiveSelf));
        joke = (() => before.ForEach(entry => entry.Thing.SetActive(entry.WasShown)), After(seconds, EndJoke));
        Change(show, hide);
        if (sound is not null)
        {
            Play(sound);
        }
    }

    /// <summary>A joke that is one speech bubble.</summary>
    public void Say(string bubble, string? sound = Sounds.Boing) => Joke([bubble], sound: sound);

    /// <summary>Says the next of some speech bubbles each time it is called, round and round.</summary>
    public Action SaysInTurn(params string[] bubbles)
    {
        var said = 0;
        return () => Say(bubbles[said++ % bubbles.Length]);
    }

    public void EndJoke()
    {
        joke?.Timer.Stop();
        joke?.Undo();
        joke = null;
    }

    /// <summary>Does something with each of several things, a moment after the one before.</summary>
    public void InTurn<T>(IEnumerable<T> things, float gap, Action<T> action)
    {
        foreach (var (turn, thing) in things.Index())
        {
            After(turn * gap, () => action(thing));
        }
    }

    private void BringQuillAlive()
    {
        if (Picture.Find(QuillName) is not { } quill
            || quill.Get<SpriteRenderer>() is not { Sprite: { } still } renderer)
        {
            return;
        }

        var scale = still.Bounds.Width / QuillWidth;
        renderer.Remove();
        var rig = quill.AddChild("Rig");
        rig.Transform.SiblingIndex = 0;
        rig.Transform.LocalPosition2D = new(still.Bounds.Center.X, still.Bounds.Y + QuillShadowDepth * scale);
        rig.Transform.LocalScale = new(scale, scale, 1);
        var animation = QuillRig.AddTo(rig);
        OnWin(() => animation.PlayAnimationByName(QuillRig.Happy));
    }
}
