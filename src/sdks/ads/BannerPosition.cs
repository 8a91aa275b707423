/*
 * Names where a banner sits, with bottom centre the only choice.
 */
namespace Quillmere.Sdks;

public enum BannerPosition
{
    BottomCenter,
}
