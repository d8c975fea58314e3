namespace Jigsaw.Platform;

/// <summary>Calls into the game so that one failing hook or handler is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(action, static run => run?.Invoke());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
