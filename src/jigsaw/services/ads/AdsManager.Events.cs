/*
 * Lets other code subscribe to what happens to banners, interstitials and rewarded ads, and to
 * messages for the player. Each ad event passes its add and remove to Listeners, which finds the
 * delegate kept in State under the pair of ad kind and happening. Subscribing therefore changes
 * the dictionary entry itself, and a new event needs only another pair, not another field.
 * OnShowMessage has a field of its own because its handlers take arguments, while the dictionary
 * holds plain actions.
 */
using System.Runtime.InteropServices;

public static partial class AdsManager
{
    /// <summary>A message for the player, and for how many seconds to show it.</summary>
    public static event Action<string, float> OnShowMessage
    {
        add => State.OnShowMessage += value;
        remove => State.OnShowMessage -= value;
    }

    public static event Action OnBannerAdLoadedEvent
    {
        add => Listeners(AdKind.Banner, AdEvent.Loaded) += value;
        remove => Listeners(AdKind.Banner, AdEvent.Loaded) -= value;
    }

    public static event Action OnBannerAdLoadFailedEvent
    {
        add => Listeners(AdKind.Banner, AdEvent.LoadFailed) += value;
        remove => Listeners(AdKind.Banner, AdEvent.LoadFailed) -= value;
    }

    public static event Action OnInterstitialLoadFailedEvent
    {
        add => Listeners(AdKind.Interstitial, AdEvent.LoadFailed) += value;
        remove => Listeners(AdKind.Interstitial, AdEvent.LoadFailed) -= value;
    }

    public static event Action OnInterstitialDisplayedEvent
    {
        add => Listeners(AdKind.Interstitial, AdEvent.Displayed) += value;
        remove => Listeners(AdKind.Interstitial, AdEvent.Displayed) -= value;
    }

    public static event Action OnInterstitialClickedEvent
    {
        add => Listeners(AdKind.Interstitial, AdEvent.Clicked) += value;
        remove => Listeners(AdKind.Interstitial, AdEvent.Clicked) -= value;
    }

    public static event Action OnInterstitialHiddenEvent
    {
        add => Listeners(AdKind.Interstitial, AdEvent.Hidden) += value;
        remove => Listeners(AdKind.Interstitial, AdEvent.Hidden) -= value;
    }

    public static event Action OnRewardedAdLoadFailedEvent
    {
        add => Listeners(AdKind.Rewarded, AdEvent.LoadFailed) += value;
        remove => Listeners(AdKind.Rewarded, AdEvent.LoadFailed) -= value;
    }

    public static event Action OnRewardedAdClickedEvent
    {
        add => Listeners(AdKind.Rewarded, AdEvent.Clicked) += value;
        remove => Listeners(AdKind.Rewarded, AdEvent.Clicked) -= value;
    }

    public static event Action OnRewardedAdReceivedRewardEvent
    {
        add => Listeners(AdKind.Rewarded, AdEvent.RewardEarned) += value;
        remove => Listeners(AdKind.Rewarded, AdEvent.RewardEarned) -= value;
    }

    public static event Action OnRewardedAdHiddenEvent
    {
        add => Listeners(AdKind.Rewarded, AdEvent.Hidden) += value;
        remove => Listeners(AdKind.Rewarded, AdEvent.Hidden) -= value;
    }

    /// <summary>
    /// Returns a reference into the dictionary, first adding a null entry if the pair is new, so +=
    /// and -= work without a lookup beforehand. Use it at once: adding or removing entries can
    /// leave an earlier reference pointing at stale storage.
    /// </summary>
    private static ref Action? Listeners(AdKind kind, AdEvent happening) =>
        ref CollectionsMarshal.GetValueRefOrAddDefault(State.Listeners, (kind, happening), out _);

    private sealed partial class RunState
    {
        /// <summary>
        /// A value is null once its last handler has been removed, since the key stays; whoever
        /// raises an event must allow for that.
        /// </summary>
        public readonly Dictionary<(AdKind, AdEvent), Action?> Listeners = [];
        public Action<string, float>? OnShowMessage;
    }
}
