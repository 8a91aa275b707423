namespace TavoGames.Framework;

/// <summary>The base of the rules that a field's value has to meet.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class TavoValidationAttribute : Attribute
{
    public abstract bool IsValid(object? value);

    public abstract string FormatErrorMessage(string name);
}

/// <summary>Requires a text, or the essential texts of a record of keys, to be set for the running platform.</summary>
public sealed class TavoRequiredStringAttribute : TavoValidationAttribute
{
    public override bool IsValid(object? value) => value switch
    {
        string text => text.Length > 0,
        TavoPlatformSpecificString text => !text.IsEmpty,
        AdUnitDetails units =>
            IsValid(units.BannerAdUnit) && IsValid(units.InterstitialAdUnit) && IsValid(units.RewardedVideoAdUnit),
        AdjustKeys keys => IsValid(keys.AppToken),
        GameAnalyticsKeys keys => IsValid(keys.GameKey) && IsValid(keys.SecretKey),
        _ => false,
    };

    public override string FormatErrorMessage(string name) => $"The {name} is empty or null.";
}

/// <summary>Requires a whole number within bounds, and other than zero unless that is allowed.</summary>
public sealed class TavoRequiredIntAttribute : TavoValidationAttribute
{
    public int Min { get; set; } = int.MinValue;
    public int Max { get; set; } = int.MaxValue;
    public bool CanBeZero { get; set; }

    public override bool IsValid(object? value) =>
        value is int number && number >= Min && number <= Max && (number != 0 || CanBeZero);

    public override string FormatErrorMessage(string name) => $"The {name} does not fit given conditions";
}
