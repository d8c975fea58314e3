using System.Runtime.CompilerServices;

namespace Jigsaw.Platform;

/// <summary>
/// A static variable that belongs to the current <see cref="Runtime"/>, so that a restart begins afresh and games on
/// different threads share nothing.
/// </summary>
/// <example><code>
/// private static readonly PerRun&lt;string&gt; mode = new(() => "Home");
/// public static ref string LevelMode => ref mode.Value;
/// </code></example>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private readonly int index = SlotNumbers.Next();

    public ref T Value
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime.Slot(index) is not StrongBox<T> box)
            {
                // Made before the slot is taken again: the initialiser may touch other slots and grow the table.
                box = new StrongBox<T>(initial is null ? default! : initial());
                runtime.Slot(index) = box;
            }
            return ref box.Value!;
        }
    }
}

file static class SlotNumbers
{
    private static int last;

    public static int Next() => Interlocked.Increment(ref last);
}
