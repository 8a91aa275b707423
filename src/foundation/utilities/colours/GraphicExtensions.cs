namespace TavoGames;

/// <summary>Changes one property of a graphic's colour and keeps the others.</summary>
public static class GraphicExtensions
{
    public static void SetAlpha(this Graphic graphic, float a) => graphic.Color = graphic.Color.ChangeAlpha(a);

    public static void SetColorV(this Graphic graphic, float v) => graphic.Color = graphic.Color.V(v);

    public static void SetColorS(this Graphic graphic, float s) => graphic.Color = graphic.Color.S(s);
}
