/*
 * Runs a countdown from OnFrame once Init has set its length and StartCountDown has enabled it.
 * Each counted frame subtracts the frame time and calls ActionOnCountDown; when no time is left,
 * ActionOnComplete runs and the timer restarts or stops. Pauses arrive through InterruptTime while
 * the component is registered with the event bus.
 */
namespace Pellam;

/// <summary>Counts seconds down by the frames, and catches up on a pause when the bus announces one.</summary>
public sealed class TimerCountdown : Component
{
    public string EventName = "";
    public Action<TimerCountdown>? ActionOnComplete;
    public Action<TimerCountdown>? ActionOnCountDown;
    public double _temp;

    private double _timeToCountDown;
    private double _timeRemaining;

    public bool IsInitialized { get; private set; }
    public bool IsEnabled { get; set; }
    public bool IsLoop { get; set; }
    /// <summary>
    /// Measured against the length from Init, even after a start with another time: length 60
    /// started at 15 reads 0.75. It can pass 1, as the remaining time may drop below 0.
    /// </summary>
    public double Progress => (_timeToCountDown - _timeRemaining) / _timeToCountDown;

    public void Init(
        string eventName,
        bool isLoop,
        double timeToCountdown,
        Action<TimerCountdown>? actionOnComplete,
        Action<TimerCountdown>? actionOnCountDown
    )
    {
        (EventName, IsLoop, ActionOnComplete, ActionOnCountDown) = (
            eventName,
            isLoop,
            actionOnComplete,
            actionOnCountDown
        );
        _timeRemaining = _timeToCountDown = timeToCountdown;
        IsInitialized = true;
    }

    public void StartCountDown() => StartCountDown(_timeToCountDown);

    public void StartCountDown(double timeRemaining)
    {
        if (IsInitialized)
            (IsEnabled, _timeRemaining) = (true, timeRemaining);
    }

    public void StopCountDown() => IsEnabled = false;

    public double GetTimeRemaining() => _timeRemaining;

    public void AddMoreTime(float amount) => _timeRemaining += amount;

    /// <summary>
    /// The payload must be a boxed double, as the cast fails on other number types.
    /// </summary>
    [EventListen(TimeUtils.InterruptEvent)]
    public void InterruptTime(object interruptTime) => _timeRemaining -= (double)interruptTime;

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnEnabled() => EventDispatch.Register(this);

    protected override void OnDisabled() => EventDispatch.UnRegister(this);

    protected override void OnFrame()
    {
        if (!IsInitialized || !IsEnabled)
            return;
        // The frame that uses up the time still takes this branch, so completion comes on a later
        // frame.
        if (_timeRemaining > 0)
        {
            _timeRemaining -= FrameTime.Delta;
            ActionOnCountDown?.Invoke(this);

            // What follows the counting may show it, so that wants every frame.
            FrameTime.NeedFrameWithin(ActionOnCountDown is null ? (float)_timeRemaining : 0);
            return;
        }
        Log.Info($"[Timer] {EventName} go !!!");
        // Runs before IsLoop is read, so the callback can still change it; the restart or stop
        // that follows has the last word on IsEnabled.
        ActionOnComplete?.Invoke(this);
        if (IsLoop)
            StartCountDown();
        else
            StopCountDown();
    }
}
