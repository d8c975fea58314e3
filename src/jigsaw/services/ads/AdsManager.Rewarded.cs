public static partial class AdsManager
{
    private const string NoInternetMessage = "No internet";
    private const string NoAdMessage = "Ad is not available";
    private const float MessageSeconds = 1;

    public static bool IsRewardBasedVideoLoaded() =>
        IsActive(settings.rewardedVideoType) && Service.IsLoaded(AdKind.Rewarded);

    /// <summary>
    /// Request does nothing when the module is inactive or a video is already loaded, so repeated
    /// calls do no harm. Failures are reset only when a request really goes out.
    /// </summary>
    public static void RequestRewardBasedVideo(bool resetFailures = false) =>
        Request(AdKind.Rewarded, settings.rewardedVideoType, resetFailures);

    /// <summary>
    /// The callback runs once, with true when the reward was earned. A request made while another is under way is
    /// ignored, and its callback never runs.
    /// </summary>
    public static void ShowRewardBasedVideo(Action<bool>? callback, string reason, bool showErrorMessage = true)
    {
        if (State._isInCheckInternet || State.waitingForRewardVideoCallback)
            return;
        // Set before the call, because without a network the callback runs before CheckInternet
        // returns; setting it afterwards would leave it true and block later requests.
        State._isInCheckInternet = true;
        InternetConnectionWatcher.Instance.CheckInternet(online =>
        {
            State._isInCheckInternet = false;
            State.rewardedVideoCallback = callback;
            // AnswerRewarded does nothing unless this is set, so it must come before the refusals
            // below.
            State.waitingForRewardVideoCallback = true;
            // An offline refusal keeps the earlier placement, which PlacementOf goes on reading
            // for revenue reports.
            if (online)
                LastLocationShowAds = reason;

            // A disabled module or a service that is not initialised gives the same message as
            // being offline.
            if (!online || !IsActive(settings.rewardedVideoType))
                RefuseRewarded(NoInternetMessage, showErrorMessage);
            else if (!IsRewardBasedVideoLoaded())
                RefuseRewarded(NoAdMessage, showErrorMessage);
            else
                PlayRewarded();
        });
    }

    private static void PlayRewarded()
    {
        // Set before the ad opens, so that AdsReloadInterrupt.OnFocus finds it and skips its check
        // when the focus returns.
        IsInterruptToShowAds = true;
        Service.Show(AdKind.Rewarded);
    }

    private static void RefuseRewarded(string message, bool showErrorMessage)
    {
        // The answer is only posted here, so the message is raised before the callback runs.
        AnswerRewarded(false);
        if (showErrorMessage)
            State.OnShowMessage?.Invoke(message, MessageSeconds);
    }

    // A video reports its reward and then its closing: only the first of them answers.
    private static void AnswerRewarded(bool earned)
    {
        if (!State.waitingForRewardVideoCallback)
            return;
        // Answer takes the delegate itself, so clearing the field does not lose it. By the time
        // the callback runs the flag is down, so it may ask for another video.
        Answer(State.rewardedVideoCallback, earned);
        State.rewardedVideoCallback = null;
        State.waitingForRewardVideoCallback = false;
        if (settings.systemLogs)
            Log.Info($"[AdsManager]: Reward received: {earned}");
    }

    private sealed partial class RunState
    {
        public Action<bool>? rewardedVideoCallback;
        public bool waitingForRewardVideoCallback;
        public bool _isInCheckInternet;
    }
}
