using System.Reflection;

namespace Quillmere.Content;

/// <summary>Makes the things that are slow the first time, so that no frame has to. It needs no run.</summary>
internal static class WarmUp
{
    private static readonly string[] WholePictures =
        ["art/covers/", "art/screens/", "art/boot/", "art/ads/posters/"];

    private static readonly Lazy<bool> Once = new(() =>
    {
        Parallel.Invoke(LoadPictures, SynthesiseSounds, Physics.WarmUp);
        return true;
    });

    /// <summary>Returns when everything is ready, whichever thread has done the work.</summary>
    public static void All() => _ = Once.Value;

    private static void LoadPictures()
    {
        foreach (var icon in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            icon.GetValue(null);
        }

        foreach (var path in Art.Paths.Where(path => WholePictures.Any(path.StartsWith) && path.EndsWith(".svg")))
        {
            Art.Sprite(path);
        }

        _ = QuillRig.Skeleton;
        _ = Spotlight.Quill.Outlines;
        _ = HouseAd.All.Select(ad => ad.Star).ToList();
        _ = Feedbacks.Faces();
    }

    private static void SynthesiseSounds()
    {
        foreach (var clip in Sounds.Effects.Values.Append(Sounds.Music))
        {
            _ = clip.Samples;
        }
    }
}
