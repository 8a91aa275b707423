using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;

namespace Quillmere.DebugTools;

/// <summary>
/// An entry of the debug panel: a public member of an option container. <see cref="CategoryAttribute"/> groups it and
/// <see cref="DisplayNameAttribute"/> labels it.
/// </summary>
public abstract class DebugOption(MemberInfo member)
{
    public string Category => member.GetCustomAttribute<CategoryAttribute>()?.Category ?? "Other";
    public string Label => member.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName ?? member.Name;

    /// <summary>The container's bool and number properties, and its methods without arguments.</summary>
    public static IEnumerable<DebugOption> Of(object container) => container.GetType()
        .GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .OrderBy(found => (found is MethodInfo, found.MetadataToken))
        .Select(found => From(container, found))
        .OfType<DebugOption>();

    private static DebugOption? From(object container, MemberInfo member) => member switch
    {
        MethodInfo { IsSpecialName: false } method when method.GetParameters() is [] =>
            new ButtonOption(container, method),
        PropertyInfo { CanRead: true, CanWrite: true } property => Type.GetTypeCode(property.PropertyType) switch
        {
            TypeCode.Boolean => new SwitchOption(container, property),
            TypeCode.Int32 or TypeCode.Single or TypeCode.Double => new NumberOption(container, property),
            _ => null,
        },
        _ => null,
    };
}

public sealed class ButtonOption(object container, MethodInfo method) : DebugOption(method)
{
    public void Press() => method.Invoke(container, BindingFlags.DoNotWrapExceptions, null, null, null);
}

public sealed class SwitchOption(object container, PropertyInfo property) : DebugOption(property)
{
    public bool IsOn { get => (bool)property.GetValue(container)!; set => property.SetValue(container, value); }
}

/// <summary>A number, which a <see cref="RangeAttribute"/> can limit.</summary>
public sealed class NumberOption(object container, PropertyInfo property) : DebugOption(property)
{
    /// <summary>The number as it is shown and typed. A text that is no number changes nothing.</summary>
    public string Text
    {
        get => Convert.ToString(property.GetValue(container), CultureInfo.InvariantCulture)!;
        set
        {
            if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            {
                Set(number);
            }
        }
    }

    public void Nudge(int steps) => Set(
        AsNumber(property.GetValue(container)) + steps * (property.GetCustomAttribute<StepAttribute>()?.Size ?? 1));

    private static double AsNumber(object? value) => Convert.ToDouble(value, CultureInfo.InvariantCulture);

    private void Set(double number)
    {
        if (double.IsNaN(number))
        {
            return;
        }

        // Without a range of its own, a number keeps to what all three number types can hold.
        var range = property.GetCustomAttribute<RangeAttribute>() ?? new(int.MinValue, int.MaxValue);
        number = Math.Clamp(number, AsNumber(range.Minimum), AsNumber(range.Maximum));
        property.SetValue(container, Convert.ChangeType(number, property.PropertyType, CultureInfo.InvariantCulture));
    }
}
