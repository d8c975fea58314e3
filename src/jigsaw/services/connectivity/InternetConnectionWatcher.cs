using Jigsaw.App;

/// <summary>Tells whether the machine is online: it has a network, and the probe page answers over it.</summary>
public sealed class InternetConnectionWatcher : SingletonPersistentAutoCreate<InternetConnectionWatcher>
{
    private const float ProbeTimeout = 10;

    /// <summary>The nominal seconds between checks, like the next. Checks run only when asked for.</summary>
    public float interval = 300;
    public float noPingInterval = 2;

    public DateTime checkTime;
    public DateTime noPingCheckTime;

    public event Action? onNoConnection;
    public event Action? onHaveConnection;

    public bool HasInternet { get; private set; } = true;

    public bool IsTurnOffWifi() => Web.Reachability is not (Reachability.CarrierData or Reachability.LocalNetwork);

    /// <summary>Without a network the callback runs before this returns.</summary>
    public void CheckInternet(Action<bool>? cb) => StartRoutine(Check(cb));

    public void CheckInternetNoPing(Action<bool>? cb)
    {
        noPingCheckTime = WallClock.UtcNow;
        HandleResult(!IsTurnOffWifi(), cb);
    }

    public void HandleResult(bool online, Action<bool>? cb)
    {
        if (HasInternet != online)
        {
            HasInternet = online;
            Guard.Run(online ? onHaveConnection : onNoConnection);
        }
        cb?.Invoke(HasInternet);
    }

    private IEnumerator<Wait> Check(Action<bool>? cb)
    {
        checkTime = WallClock.UtcNow;
        var probe = IsTurnOffWifi() ? null : Web.Get(Deployment.Current.Probe, timeout: ProbeTimeout);
        if (probe is not null)
            yield return Wait.Until(() => probe.IsDone);
        HandleResult(probe is { Succeeded: true }, cb);
    }
}
