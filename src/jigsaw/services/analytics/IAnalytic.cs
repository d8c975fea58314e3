/*
 * Lets callers send events to an analytics service without depending on its class.
 */
namespace Ombrel.Analytics;

public interface IAnalytic
{
    bool InitSuccess { get; set; }

    void Init(params string[] arguments);

    void TrackEvent(string eventName);

    void TrackEvent(string eventName, Dictionary<string, object?> values);

    void ApplicationOnPause(bool paused);
}
