namespace Quillmere.Content;

/// <summary>Builds the animated Quill. His origin is between his feet, and he walks towards the right.</summary>
public static class QuillRig
{
    /// <summary>In world units, at scale 1.</summary>
    public const float Height = 3.4f;

    public const string Idle = "idle";
    public const string Action = "action";
    public const string Walk = "walk";
    public const string Happy = "happy";

    private static readonly Lazy<SkeletonData> Loaded = new(() => SkeletonData.Parse(
        Art.Text("art/quill/skeleton.json"), part => Art.Sprite($"art/quill/parts.svg#{part}")));

    /// <summary>His skeleton. The first use reads his pictures; it needs no run, so preloading can do it.</summary>
    public static SkeletonData Skeleton => Loaded.Value;

    /// <summary>Makes an object show Quill, looping an animation, and returns what drives him.</summary>
    public static SpineAnimationController AddTo(SceneObject holder, string animation = Idle)
    {
        holder.Add(new SkeletonAnimation(Skeleton) { AnimationName = animation });
        return holder.Add<SpineAnimationController>();
    }
}
