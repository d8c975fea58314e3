/*
 * Opens the home screen and leads from it into levels. At start it finishes pending wins before it
 * reads the level count, and a count of 0 starts the first classic level straight away. A calendar
 * day goes through a chain of callbacks: its picture, then an ad, then the level.
 */
using Jigsaw.App;

public partial class GameManagers
{
    private const int FreeGems = 100;

    public static IEnumerator<Wait> CheckInternetConnection(Action<bool> action)
    {
        var request = Web.Get(Deployment.Current.Probe);
        yield return Wait.Until(() => request.IsDone);
        action(request.Error is null);
    }

    public void AddFreeCoin() => Profile.AddCoin(FreeGems);

    protected override void OnStart()
    {
        Pointer.Current.MultiTouch = false;
        UIManager.Instance.ShowUiScreen<MainUI>();

        // After the home screen is made, for the daily manager on its page; before its first frame reads the records.
        Profile.FinishWins();
        if (Profile.archivedLevel == 0)
            StartRoutine(StartLevel(NormalLevel[0], LevelType.NORMAL));
        Calendar.Ins.OnDailyPlay += PlayCalendarDay;
    }

    private void PlayCalendarDay(DateTime date)
    {
        AudioManager.Play(SoundDefines.Click);
        var level = Profile.GetDailyLevel(date);
        // The callback ignores its argument, so the ad and the level follow whatever `Ensure`
        // reports.
        DailyPicture.Ensure(date, () => level.GetDailySprite(date), _ => StartDayAfterAd(date));
    }

    private void StartDayAfterAd(DateTime date)
    {
        AdsManager.LastLocationShowAds = "PlayDailyCalender";
        AdsManager.ShowInterstitial(AdsManager.settings.interstitialType, _ =>
            StartRoutine(StartDailyLevel(LevelType.DAILY, Profile.GetDailyLevel(date), date))
        );
    }
}
