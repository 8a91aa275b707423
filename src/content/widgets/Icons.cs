/*
 * Turns each icon property into a request for one element of a single SVG drawing. The properties
 * hold nothing themselves: each read goes through Named, which joins the id to the drawing's path
 * and asks Art for the sprite.
 */
namespace Quillmere.Content;

/// <summary>The interface's icons. All are square and drawn to one scale, so any can take another's place.</summary>
public static class Icons
{
    public static Sprite Back => Named("back");
    public static Sprite Close => Named("close");
    public static Sprite Play => Named("play");
    public static Sprite Retry => Named("retry");
    public static Sprite Skip => Named("skip");
    public static Sprite Settings => Named("settings");
    public static Sprite Lock => Named("lock");
    public static Sprite Tick => Named("tick");
    public static Sprite TickBadge => Named("tick-badge");
    public static Sprite CrossBadge => Named("cross-badge");
    public static Sprite Bulb => Named("bulb");
    public static Sprite Video => Named("video");
    public static Sprite Star => Named("star");
    public static Sprite Sound => Named("sound");
    public static Sprite Music => Named("music");
    public static Sprite Haptics => Named("haptics");
    public static Sprite SoundOff => Named("sound-off");
    public static Sprite MusicOff => Named("music-off");
    public static Sprite HapticsOff => Named("haptics-off");
    public static Sprite ArrowLeft => Named("arrow-left");
    public static Sprite ArrowRight => Named("arrow-right");
    public static Sprite ArrowUp => Named("arrow-up");
    public static Sprite Plus => Named("plus");
    public static Sprite Minus => Named("minus");

    /// <summary>
    /// The id is what follows the # in the path, so "tick-badge" asks for art/icons.svg#tick-badge.
    /// The ids are plain strings that the compiler can't check, so renaming an element in the
    /// drawing means changing its property here too.
    /// </summary>
    private static VectorSprite Named(string id) => Art.Sprite($"art/icons.svg#{id}");
}
