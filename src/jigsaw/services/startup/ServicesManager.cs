/*
 * Brings the services up in a fixed order. OnCreate publishes the instance, adds the remote
 * configuration and, after a second of real time, has the analytics backend check its
 * dependencies. FinishStart receives the status and raises one of two events. Success makes
 * RemoteConfigManager start its fetch; after a failure no fetch is started, and remote reads stay
 * on the shipped defaults.
 */
using Ombrel.Analytics;
using Pellam;

/// <summary>Starts analytics, remote configuration and the public-address lookup, and lives for the whole run.</summary>
public sealed class ServicesManager(DataTable remoteDefaults, bool forceRemoteDefaults) : Component
{
    private const float StartDelay = 1;

    private static readonly PerRun<ServicesManager?> instance = new();
    private static readonly PerRun<bool> isUp = new();
    private static readonly PerRun<Action?> initialised = new();
    private static readonly PerRun<Action?> failed = new();

    public static event Action OnServicesInitialised
    {
        add => initialised.Value += value;
        remove => initialised.Value -= value;
    }

    public static event Action OnServicesFailInitialised
    {
        add => failed.Value += value;
        remove => failed.Value -= value;
    }

    public static ServicesManager? Ins => instance.Value;

    /// <summary>The analytics service is up.</summary>
    public static bool isInitialised => isUp.Value;

    public RemoteConfigManager RemoteConfigManager { get; } =
        new(remoteDefaults) { IsForceUsingRemoteDefault = forceRemoteDefaults };

    protected override void OnCreate()
    {
        instance.Value = this;
        Object.KeepAcrossScenes();
        // Has to come before the delayed check: the component subscribes to OnServicesInitialised
        // when it is created, and the event is not repeated for late subscribers.
        Object.Add(RemoteConfigManager);
        IPDetector.Instance.RequestIP(this);
        AnalyticsService.GetUDID();
        Tweens.Delay(StartDelay, CheckDependencies).InRealTime().BoundTo(this);
    }

    private static void CheckDependencies()
    {
        Log.Info("[Services] Checking the analytics service's dependencies");
        Runtime.Get<IAnalyticsBackend>().CheckDependencies(FinishStart);
    }

    private static void FinishStart(DependencyStatus status)
    {
        // Set before the status is examined, so it holds after a failed start too.
        Runtime.Get<ICrashReporter>().ReportsUncaughtAsFatal = true;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"[Services] Not initialised: {status}");
            failed.Value?.Invoke();
            return;
        }
        Log.Info("[Services] Initialised");
        // Set before the event is raised, so handlers that read isInitialised see true.
        isUp.Value = true;
        Runtime.Get<IAnalyticsBackend>().CollectionEnabled = true;
        initialised.Value?.Invoke();
    }
}
