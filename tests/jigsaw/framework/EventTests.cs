/*
 * Tests two ways of passing events. EventDispatch calls attributed methods of registered objects,
 * and added callbacks, by event name; Diary notifies observers by the scopes they subscribed to.
 * Listener serves both and writes to the shared heard list, whose order is therefore the order of
 * delivery.
 */
namespace Jigsaw.Tests.Framework;

public sealed class EventTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void Listeners_run_once_each_in_order_and_a_failing_one_is_logged()
    {
        using var game = TestGame.Empty();
        Listener first = new("a", heard),
            second = new("b", heard);
        EventDispatch.Register(first);
        EventDispatch.Register(second);
        // Registering the same object again must change nothing: "a1" is heard once.
        EventDispatch.Register(first);
        EventDispatch.AddEvent(this, _ => heard.Add("unnamed"));

        // The data goes out under each name in turn, so both listeners hear "Number" before either
        // hears "Bare".
        EventDispatch.RaiseEventWithData(1, "Number", "Bare");
        // The string fails the cast to int in both listeners. Each failure is logged and does not
        // stop the next listener, hence two log entries.
        EventDispatch.RaiseEventWithData("no number", "Number");
        EventDispatch.UnRegister(first);
        EventDispatch.RaiseEvent("Bare");
        EventDispatch.RaiseEvent("Shared");
        EventDispatch.RaiseEvent();

        Assert.Equal(["a1", "b1", "a", "b", "b", "unnamed"], heard);
        Assert.Equal(2, game.Logged.Count);
        Assert.StartsWith("Method invocation on object 'a' @ 'OnNumber()' failed.", game.Logged.First().Message);
    }

    [Fact]
    public void Observers_hear_each_of_their_scopes_and_the_empty_scope_hears_all()
    {
        var diary = new Diary();
        var gone = new Listener("gone", heard);
        diary.Subcribe(new Listener("all", heard));
        diary.Subcribe(new Listener("both", heard), "a", "b");
        diary.Subcribe(gone, "a");
        diary.Unsubcribe(gone);
        // Subscribing notifies the new observer at once with its own scopes; unsubscribing adds
        // nothing.
        Assert.Equal(["all:", "both:ab", "gone:a"], heard);

        heard.Clear();
        diary.Notify("a", "b");
        // An observer is told once per matching scope, each time with the full set, so "both"
        // appears twice. The one without scopes hears a single call, after the others.
        Assert.Equal(["both:ab", "both:ab", "all:ab"], heard);
    }

    [Fact]
    public void No_name_means_the_empty_name_and_a_failing_callback_reaches_the_raiser()
    {
        using var game = TestGame.Empty();
        EventDispatch.AddEvent(this, _ => throw new InvalidOperationException());
        // The nameless callback does not hear a named event. When it does run, its exception
        // reaches the caller, unlike a failure in an attributed listener, which is logged.
        EventDispatch.RaiseEvent("named");
        Assert.Throws<InvalidOperationException>(() => EventDispatch.RaiseEvent());
    }

    private sealed class Listener(string name, List<string> heard) : IObserver
    {
        [EventListen("Number")]
        public void OnNumber(object number) => heard.Add(name + (int)number);

        [EventListen("Bare")]
        public void OnBare() => heard.Add(name);

        // A listener belongs to a registered object, so a static method never listens.
        [EventListen("Shared")]
        public static void OnShared() => throw new InvalidOperationException();

        public void OnNotify(IObservable data, string[] scopes) => heard.Add($"{name}:{string.Concat(scopes)}");

        public override string ToString() => name;
    }
}
