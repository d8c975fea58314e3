namespace Jigsaw.Platform;

/// <summary>Work done away from the game's thread, whose results are handed over at the start of a frame.</summary>
public sealed class Workers
{
    private readonly Runtime runtime;
    private readonly CancellationTokenSource quitting = new();
    private int busy;

    internal Workers(Runtime runtime) => this.runtime = runtime;

    /// <summary>False once every job has posted its result. A host without a window waits on this between frames.</summary>
    public bool IsBusy => Volatile.Read(ref busy) > 0;

    /// <summary>Runs <paramref name="work"/> on a worker, where it must not touch the game or the runtime.</summary>
    public static void Run<T>(Func<T> work, Action<T> done) => RunAsync(_ => Task.FromResult(work()), done);

    /// <summary>
    /// The token is cancelled at quit. Work that throws is reported as a fault and never reaches
    /// <paramref name="done"/>, so expected failures belong in its result.
    /// </summary>
    public static void RunAsync<T>(Func<CancellationToken, Task<T>> work, Action<T> done)
    {
        var runtime = Runtime.Current;
        runtime.Workers.Start(work, done, runtime.Post);
    }

    internal void Start<T>(Func<CancellationToken, Task<T>> work, Action<T> done, Action<Action> post)
    {
        Interlocked.Increment(ref busy);
        _ = Task.Run(async () =>
        {
            try
            {
                var result = await work(quitting.Token).ConfigureAwait(false);
                post(() => done(result));
            }
            catch (Exception exception)
            {
                runtime.PostEvenIfPaused(() => Log.Fault(exception));
            }
            finally
            {
                Interlocked.Decrement(ref busy);
            }
        });
    }

    internal void Stop() => quitting.Cancel();
}
