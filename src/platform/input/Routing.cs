/*
 * Finds the object that should receive an event and delivers it: callers pass the result of
 * Nearest to Tell, and both accept null, so a miss needs no check.
 */
namespace Jigsaw.Platform;

internal static class Routing
{
    /// <summary>The object itself or its nearest parent with a running handler of this kind.</summary>
    public static SceneObject? Nearest<THandler>(this SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
            foreach (var component in node.ComponentList)
                if (component is THandler && component.IsRunning)
                    return node;
        return null;
    }

    public static void Tell<THandler>(this SceneObject? node, Action<THandler> message) =>
        node.Tell(message, static (THandler handler, Action<THandler> send) => send(handler));

    public static void Tell<THandler, TValue>(this SceneObject? node, TValue value, Action<THandler, TValue> message)
    {
        // With a null node the comparison is false, so nothing runs; the count is read afresh each
        // turn, since handlers may change it.
        for (int i = 0; i < node?.ComponentList.Count; i++)
            if (node.ComponentList[i] is { IsRunning: true } and THandler handler)
                Guard.Run((message, handler, value), static call => call.message(call.handler, call.value));
    }
}
