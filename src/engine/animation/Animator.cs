namespace Quillmere.Engine;

/// <summary>Plays one clip at a time. Each clip is a state of that name, and the first plays by itself.</summary>
public sealed class Animator : Component
{
    private float time;

    public List<AnimationClip> Clips { get; init; } = [];

    /// <summary>Named numbers through which code steers the clips that read them.</summary>
    public Dictionary<string, float> Parameters { get; init; } = [];

    public float Speed { get; set; } = 1;

    internal AnimationClip? Current
    {
        get => field ?? (Clips is [var first, ..] ? first : null);
        private set;
    }

    /// <summary>Plays a state from its start. Without a name, that is the current state.</summary>
    public void Play(string state = "")
    {
        Current = state == "" ? Current : Clips.Find(clip => clip.Name == state)
            ?? throw new ArgumentException($"{this} has no state \"{state}\".");
        time = 0;
        Current?.Sample(time);
    }

    protected override void OnUpdate() => Current?.Sample(time += Clock.DeltaTime * Speed);
}
