namespace TavoGames.CameraSystem;

// Shakes. Without a camera they take the one that is shown, and do nothing when none is.
public sealed partial class CameraService
{
    private const string NotShaking = "There is no active shaking cam";

    /// <summary>The kind of shake to use when none is named.</summary>
    public NoiseProfile noiseSettings = new();

    private CameraNoise? currentShakeChannel;

    /// <summary>A shake that dies away by itself.</summary>
    public void Punch(float duration = 0.5f, VirtualCamera? cam = null, NoiseProfile? noise = null)
    {
        if (Shake(cam, noise) is { } channel)
        {
            StartSequence(FadeOut(channel, duration));
        }
    }

    /// <summary>A shake that lasts until <see cref="StopShake"/>, in place of any other such shake.</summary>
    public void StartShake(VirtualCamera? cam = null, NoiseProfile? noise = null)
    {
        currentShakeChannel?.Profile = null;
        currentShakeChannel = Shake(cam, noise);
    }

    public void StopShake()
    {
        if (currentShakeChannel is null)
        {
            Log.Info(NotShaking);
            return;
        }

        currentShakeChannel.Profile = null;
        currentShakeChannel = null;
    }

    /// <summary>Changes the lasting shake. A gain that is not given stays as it is.</summary>
    /// <exception cref="InvalidOperationException">There is no such shake.</exception>
    public void SetShakeSettings(float? amplitudeGain = null, float? frequencyGain = null)
    {
        var channel = currentShakeChannel ?? throw new InvalidOperationException(NotShaking);
        channel.AmplitudeGain = amplitudeGain ?? channel.AmplitudeGain;
        channel.FrequencyGain = frequencyGain ?? channel.FrequencyGain;
    }

    private static IEnumerable<Wait> FadeOut(CameraNoise channel, float duration)
    {
        for (var timer = 0f; timer < duration;)
        {
            timer += Clock.DeltaTime;
            channel.AmplitudeGain = channel.FrequencyGain = Maths.Clamp01(1 - timer / duration);
            yield return Wait.Frame;
        }

        (channel.Profile, channel.AmplitudeGain, channel.FrequencyGain) = (null, 1, 1);
    }

    private CameraNoise? Shake(VirtualCamera? cam, NoiseProfile? noise)
    {
        var channel = (cam ?? MainCameraRig?.ActiveVirtualCamera)?.SceneObject.GetOrAdd<CameraNoise>();
        if (channel is not null)
        {
            (channel.Profile, channel.AmplitudeGain, channel.FrequencyGain) = (noise ?? noiseSettings, 1, 1);
        }

        return channel;
    }
}
