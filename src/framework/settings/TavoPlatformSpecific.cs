using System.Text.Json.Serialization;

namespace TavoGames.Framework;

/// <summary>A value that differs between the two phone platforms.</summary>
public class TavoPlatformSpecific<T>(T iOS, T android)
{
    [JsonInclude] protected T iOS = iOS;
    [JsonInclude] protected T android = android;

    /// <summary>The value for the running platform.</summary>
    [JsonIgnore]
    public T Value => ValueOn(App.Settings.Platform);

    public T ValueOn(Platform platform) => platform == Platform.Android ? android : iOS;

    public void SetValue(T value, Platform platform = Platform.IOS)
    {
        if (platform == Platform.IOS)
        {
            iOS = value;
        }
        else
        {
            android = value;
        }
    }
}

public sealed class TavoPlatformSpecificString(string iOS, string android) : TavoPlatformSpecific<string>(iOS, android)
{
    public TavoPlatformSpecificString() : this("", "") { }

    /// <summary>Whether the running platform has no value.</summary>
    [JsonIgnore]
    public bool IsEmpty => string.IsNullOrEmpty(Value);
}

public sealed class TavoPlatformSpecificInt() : TavoPlatformSpecific<int>(0, 0);
