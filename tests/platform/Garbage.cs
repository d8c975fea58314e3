namespace Jigsaw.Tests;

internal static class Garbage
{
    private const int Rounds = 4;

    /// <summary>
    /// The bytes that some frames allocate each time they run. The least of a few rounds leaves out what is allocated
    /// only once, on first use or while waiting for a lock that another test holds.
    /// </summary>
    public static long Steady(Action frames) => Enumerable.Range(0, Rounds).Min(_ => Once(frames));

    private static long Once(Action frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        frames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
