namespace Jigsaw.Content;

/// <summary>
/// How a recycled cell gets its picture: one request at a time, within its kind's <see cref="DownloadLane"/>, with a
/// growing pause after each failure. The cell calls <see cref="Enable"/> and <see cref="Disable"/> from its hooks and
/// <see cref="Reset"/> whenever it is bound.
/// </summary>
/// <param name="check">The cell's own step that calls <see cref="Ask"/> while its picture is missing.</param>
/// <param name="reload">
/// The cell's own step that looks its picture up again, for when a cached one has proved damaged; by default
/// <paramref name="check"/>.
/// </param>
/// <example><code>
/// private static readonly PerRun&lt;DownloadLane&gt; lane = new(() => new());
/// public static int Downloading { get => lane.Value.Running; set => lane.Value.Running = value; }
/// private DownloadSlot Slot => field ??= new(this, lane.Value, Check);
///
/// private void Check()
/// {
///     if (!hasPicture)
///         Slot.Ask(request => request.load(address).into(image), arrived: ShowPicture);
/// }
/// </code></example>
public sealed class DownloadSlot(Component cell, DownloadLane lane, Action check, Action? reload = null)
{
    private const float FirstPause = 1;
    private const float LongestPause = 30;

    private float nextPause = FirstPause;
    private Tween? pause;
    private bool hasAsked;
    private bool hasArrived;

    /// <summary>The request that may write into the cell, from its start until its fade is over.</summary>
    public Brisel? Request { get; private set; }

    public void Enable()
    {
        lane.ReCheck += check;
        PictureStore.Cache.Discarded += Reload;

        // Not at once: a cell that comes out of a pool is about to be bound to another picture.
        if (hasAsked && Request is null)
            CheckAfter(0);
    }

    public void Disable()
    {
        lane.ReCheck -= check;
        PictureStore.Cache.Discarded -= Reload;
        Detach();
    }

    /// <summary>Forgets the previous binding. Its request still fills the cache, but no longer reaches the cell.</summary>
    public void Reset()
    {
        Detach();
        (nextPause, hasAsked, hasArrived) = (FirstPause, false, false);
    }

    /// <summary>Starts a request, unless the cell has one, has had its picture, is pausing, or the lane is full.</summary>
    /// <param name="describe">Gives the new request its address and its target.</param>
    /// <param name="arrived">Runs when the picture is in the cache, just before it fades in; maybe from this call.</param>
    public void Ask(Func<Brisel, Brisel> describe, Action arrived)
    {
        hasAsked = true;
        if (Request is null && !hasArrived && pause is null && lane.TryEnter(out int entered))
            Start(Request = describe(Brisel.get()), arrived, entered);
    }

    private void Start(Brisel request, Action arrived, int entered)
    {
        bool isInLane = true;
        request.withDownloadedAction(OnDownloaded).withEndAction(OnEnded).start();

        void OnDownloaded()
        {
            if (Request == request && cell.IsAlive)
            {
                hasArrived = true;
                Guard.Run(arrived);
            }

            // The next download need not wait for this picture's fade.
            LeaveLane();
        }

        void OnEnded()
        {
            if (Request == request)
                OnOwnRequestEnded();
            LeaveLane();
        }

        void LeaveLane()
        {
            if (!isInLane)
                return;
            isInLane = false;
            lane.Leave(entered);
        }
    }

    private void OnOwnRequestEnded()
    {
        Request = null;
        if (hasArrived)
            return;
        CheckAfter(nextPause);
        nextPause = MathF.Min(nextPause * 2, LongestPause);
    }

    private void Reload()
    {
        // A cell that is still waiting for its picture cannot be showing the damaged one.
        if (!hasArrived && (Request is not null || pause is not null))
            return;
        Reset();
        (reload ?? check)();
    }

    private void CheckAfter(float seconds) =>
        pause ??= Tweens
            .Delay(seconds, () =>
            {
                pause = null;
                if (cell.IsRunning)
                    check();
            })
            .BoundTo(cell);

    private void Detach()
    {
        Request?.SetNullImage();
        pause?.Kill();
        (Request, pause) = (null, null);
    }
}
