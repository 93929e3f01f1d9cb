/*
 * Starts the availability check when the singleton awakes and keeps the answer for
 * KQAnalyticsMobile, which polls it.
 */
namespace Skate.Game;

/// <summary>Asks the analytics service, once, whether it can be used.</summary>
public sealed class KQAnalyticsDependency : KQSingleton<KQAnalyticsDependency>
{
    /// <summary>
    /// Other stands until the callback answers; volatile lets a reader see an answer written on
    /// another thread.
    /// </summary>
    private volatile AnalyticsAvailability m_dependencyStatus = AnalyticsAvailability.Other;

    public AnalyticsAvailability DependencyStatus => m_dependencyStatus;

    protected override void OnSingletonAwake()
    {
        Log.Info($"{nameof(KQAnalyticsDependency)}::{nameof(OnSingletonAwake)}");
        base.OnSingletonAwake();
        AnalyticsJournal.CheckDependencies(status => m_dependencyStatus = status);
    }
}
