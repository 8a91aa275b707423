namespace TavoGames.Framework;

/// <summary>One id for each kind of ad. A blank id switches that kind off.</summary>
public class AdUnitDetails
{
    /// <summary>Leave blank if you don't want banner ads in your game</summary>
    public TavoPlatformSpecificString BannerAdUnit = new();

    /// <summary>Leave blank if you don't want interstitial ads in your game</summary>
    public TavoPlatformSpecificString InterstitialAdUnit = new();

    /// <summary>Leave blank if you don't want rewarded video ads in your game</summary>
    public TavoPlatformSpecificString RewardedVideoAdUnit = new();
}

public sealed class AmazonKeys
{
    public TavoPlatformSpecificString AppId = new();
    public TavoPlatformSpecificString BannerId = new();
    public TavoPlatformSpecificString InterstitialId = new();
}

public sealed class AdjustKeys
{
    public TavoPlatformSpecificString AppToken = new();
    public List<ReachLevelEvent> ReachLevelEvents = [];
}

/// <summary>The Adjust event token that is sent whenever the level of that index starts.</summary>
public readonly record struct ReachLevelEvent(int levelIndex, TavoPlatformSpecificString eventId);

public sealed class GameAnalyticsKeys
{
    public TavoPlatformSpecificString GameKey = new();
    public TavoPlatformSpecificString SecretKey = new();
}

public enum Emojis
{
    FlyingMoneyEmoji,
    ThinkingFaceEmoji,
    CoolGuyEmoji,
    ConfettiEmoji,
    TimeEmoji,
}

public readonly record struct NotificationText(string Title, string Description, Emojis Emoji);

/// <summary>A remote-configuration key with its value as text.</summary>
public sealed record ConfigDetails(string Key, string Value);

/// <summary>A remote-configuration key with a text for each platform.</summary>
public sealed record AdConfigDetails(string Key, TavoPlatformSpecificString Value);
