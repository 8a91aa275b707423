namespace Quillmere.DebugTools;

/// <summary>How far the debug panel's plus and minus buttons move a number. Without it they move it by one.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class StepAttribute(double size) : Attribute
{
    public double Size => size;
}
