/// <summary>Shows a progress from 0 to 1 as a rising temperature and growing flames.</summary>
public sealed class MakeTheFireBiggerExtensions : Component
{
    public required Transform degreeTransform;

    // The indicator's local positions when cold and when hot.
    public Vector3 minDegreePos;
    public Vector3 maxDegreePos;

    public List<Transform> fires = [];
    public float minScale;
    public float maxScale;

    public void IncreaseDegreeByPercentage(float percentage) =>
        degreeTransform.LocalPosition = Vector3.Lerp(minDegreePos, maxDegreePos, Maths.Clamp01(percentage));

    public void IncreaseFireScalesByPercentage(float percentage)
    {
        foreach (var fire in fires)
        {
            fire.LocalScale = new(float.Lerp(minScale, maxScale, Maths.Clamp01(percentage)));
        }
    }
}
