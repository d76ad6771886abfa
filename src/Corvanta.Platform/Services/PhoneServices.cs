namespace Corvanta.Platform;

/// <summary>What a phone would offer the game. Each is a local stand-in unless the world was given another.</summary>
public static class PhoneServices
{
    public static IAnalytics Analytics => Resolve<IAnalytics, AnalyticsFile>();

    public static IRewardedAdverts Adverts => Resolve<IRewardedAdverts, AdvertStandIn>();

    public static IActivity Activity => Resolve<IActivity, ActivityStandIn>();

    public static IWeb Web => Resolve<IWeb, SystemWeb>();

    private static T Resolve<T, TDefault>() where T : class where TDefault : class, T, new() =>
        World.Current.FindService<T>() ?? World.Current.Service<TDefault>();
}
