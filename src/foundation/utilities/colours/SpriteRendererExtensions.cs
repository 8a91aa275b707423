namespace TavoGames;

/// <summary>Changes one property of a sprite's colour and keeps the others.</summary>
public static class SpriteRendererExtensions
{
    public static void SetAlpha(this SpriteRenderer renderer, float a) =>
        renderer.Color = renderer.Color.ChangeAlpha(a);

    public static void SetColorV(this SpriteRenderer renderer, float v) => renderer.Color = renderer.Color.V(v);

    public static void SetColorS(this SpriteRenderer renderer, float s) => renderer.Color = renderer.Color.S(s);
}
