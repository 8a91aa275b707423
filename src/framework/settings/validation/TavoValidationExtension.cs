/*
 * Reads an object's instance fields by reflection, puts each value to the validation attributes on
 * its field and gathers the failures in a ValidationResult. A null target is itself a failure, and
 * a field without such attributes is never judged.
 */
using System.Reflection;

namespace TavoGames.Framework;

/// <summary>Checks an object's fields against their <see cref="TavoValidationAttribute"/> tags.</summary>
public static class TavoValidationExtension
{
    public static ValidationResult TavoValidate(this object? target)
    {
        var result = new ValidationResult();
        if (target is null)
        {
            result.AddError("Object Validation", "Object is null.");
            return result;
        }

        foreach (var field in target.GetType().FieldsInOrder())
        {
            foreach (var rule in field.GetCustomAttributes<TavoValidationAttribute>())
            {
                if (!rule.IsValid(field.GetValue(target)))
                {
                    // Messages are grouped by the type's name, so two failing fields of one object
                    // make one entry with two messages.
                    result.AddError(target.GetType().Name, rule.FormatErrorMessage(field.Name));
                }
            }
        }

        return result;
    }

    /// <summary>A type's instance fields, whatever their visibility, in declaration order.</summary>
    internal static FieldInfo[] FieldsInOrder(this Type type) =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken),
    ];
}
