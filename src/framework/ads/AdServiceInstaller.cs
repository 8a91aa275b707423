using System.Reflection;

namespace TavoGames.Framework;

/// <summary>Chooses the mediation back-end, and binds what all back-ends have in common.</summary>
public static class AdServiceInstaller
{
    // Named in a text, so that a build can leave the MAX back-end out by dropping its folder.
    private const string PreferredInstaller = "MaxSdkHandlerInstaller";

    /// <summary>
    /// Composes MAX if the build has it and MoPub if not, unless an earlier installer has bound another back-end.
    /// </summary>
    public static void Install(Container container)
    {
        if (!container.HasBinding<AdService>())
        {
            InstallOrFallBack(container, FindLoadedType(PreferredInstaller));
        }
    }

    /// <summary>Runs an installer's static <c>Install</c>, or MoPub's if there is no such thing.</summary>
    public static void InstallOrFallBack(Container container, Type? installer)
    {
        if (installer is not null)
        {
            Log.Info($"{installer.Name} found. Installing its dependencies...");
            const BindingFlags Inherited = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
            if (installer.GetMethod("Install", Inherited) is { } install)
            {
                install.CreateDelegate<Action<Container>>()(container);
                return;
            }

            Log.Info($"{installer.Name} has no Install method.");
        }

        MoPubHandlerInstaller.Install(container);
    }

    private static Type? FindLoadedType(string shortName) => AppDomain.CurrentDomain.GetAssemblies()
        .SelectMany(TypesOf)
        .FirstOrDefault(type => type?.Name == shortName);

    // An assembly whose types cannot all be loaded still offers those that can.
    private static IEnumerable<Type?> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types;
        }
    }

    /// <summary>
    /// Binds a back-end's service and its three ad classes, each with its unit id and with autofetch on.
    /// </summary>
    /// <param name="mediation">The back-end's name, for a rewarded class whose constructor takes it.</param>
    public static void BindBackEnd<TService, TBanner, TInterstitial, TRewarded>(
        this Container container, AdUnitDetails units, string? mediation = null)
        where TService : AdService
        where TBanner : BannerAd
        where TInterstitial : TavoInterstitialAd
        where TRewarded : RewardedVideoAd
    {
        object[] rewarded = [units.RewardedVideoAdUnit.Value, true];
        container.BindInstance(units);
        container.BindSingle<BannerAd, TBanner>(units.BannerAdUnit.Value, true);
        container.BindSingle<TavoInterstitialAd, TInterstitial>(units.InterstitialAdUnit.Value, true);
        container.BindSingle<RewardedVideoAd, TRewarded>(mediation is null ? rewarded : [mediation, .. rewarded]);
        container.BindSingle<AdService, TService>();
    }
}
