using TavoGames.PanelSystem;

namespace Quillmere.Content;

/// <summary>Plays a sound when its panel starts to come or to go, which is after any delay that it was given.</summary>
internal sealed class PanelSounds : PanelExtension
{
    public string? OnAppear { get; init; }
    public string? OnDisappear { get; init; }

    protected override void TakeStartingPose() { }

    protected override Tween Appearing(float delay, float duration) => PlayAfter(delay, OnAppear);

    protected override Tween Disappearing(float delay, float duration) => PlayAfter(delay, OnDisappear);

    private TweenSequence PlayAfter(float delay, string? sound) =>
        Tweens.Sequence().AppendInterval(delay).AppendCallback(() =>
        {
            if (sound is not null && this.IsAlive())
            {
                Sounds.Play(sound);
            }
        });
}
