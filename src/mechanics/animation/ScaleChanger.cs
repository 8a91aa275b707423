namespace TavoGames.Quillmere;

/// <summary>Scales its object by a fraction, such as the progress of a mechanic.</summary>
public sealed class ScaleChanger : Component
{
    public Vector3 startScale;
    public Vector3 endScale;

    public void ChangeLocalScaleByPercentage(float percentage) =>
        Transform.LocalScale = Vector3.Lerp(startScale, endScale, Maths.Clamp01(percentage));
}
