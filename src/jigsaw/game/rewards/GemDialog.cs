/// <summary>
/// What the dialogs that give gems share: one claim, and gems that burst from the big icon and fly into the balance.
/// The wallet changes at the claim; the flight only shows it.
/// </summary>
public abstract partial class GemDialog : TransientDialog
{
    public Label txtQuantity = null!;
    public Image imgGemIcon = null!;
    public Image imgGlow = null!;
    public Image imgRay = null!;
    public Image imgBlackBG = null!;
    public int quantity;
    public Group _group = null!;
    public Template _gem = null!;
    public SceneObject _bigGemIcon = null!;
    public SceneObject smalllabelIcon = null!;
    public Label txtGem = null!;
    public Group labelGem = null!;
    public int oldValue;
    public int newValue;
    public bool started;

    private const int FlyingGems = 9;
    private const float BurstSeconds = 0.75f;
    private const float BurstGap = 0.1f;
    private const float BurstReach = 250;
    private const float HomeGap = 0.15f;
    private const float PunchSeconds = 0.15f;
    private const float CountSeconds = 1.35f;

    // A step a frame at the full rate: a loop of them comes round to the same pictures, which are kept, not painted.
    private const int RaySteps = 30;

    private bool isClaimed;

    protected abstract bool PlaysSounds { get; }

    /// <summary>Fades out the amount still to come.</summary>
    protected abstract void HideAmount();

    protected static string Plus(int amount) => FormattableString.Invariant($"+{amount}");

    protected void TurnRay() =>
        imgRay.Object.TweenRotation(360, FadeSeconds).Eased(Ease.Linear).InSteps(RaySteps).Loop();

    /// <summary>Shows a rewarded video, unless the gems are already claimed.</summary>
    protected void WatchVideo(Action rewarded)
    {
        if (!isClaimed)
            AdsManager.ShowRewardBasedVideo(Answer, "Claim x3 Gems", true);

        void Answer(bool isRewarded)
        {
            if (isRewarded)
                rewarded();
            else
                NoInternetPopup.ShowText("No Ads Available!");
        }
    }

    /// <summary>Adds the gems, the first time only. True when there is a claim to show and a dialog to show it.</summary>
    /// <param name="alongside">A change to the profile that the same write stores.</param>
    protected bool Claim(int amount, Action? alongside = null)
    {
        if (isClaimed)
            return false;
        isClaimed = true;
        oldValue = UserProfileData.Ins.GetCoin();
        if (this.IsAlive)
            ShowBalance(oldValue);
        alongside?.Invoke();
        UserProfileData.Ins.AddCoin(amount);
        newValue = UserProfileData.Ins.GetCoin();
        if (this.IsAlive)
            txtQuantity.Text = Plus(amount);
        return this.IsAlive;
    }

    protected void BurstGems()
    {
        _bigGemIcon.TweenScale(0, FadeSeconds);
        _bigGemIcon.Get<Image>()!.TweenAlpha(0, FadeSeconds);
        labelGem.TweenAlpha(1, FadeSeconds).From(0);
        imgGlow.TweenAlpha(0, FadeSeconds);
        imgRay.TweenAlpha(0, FadeSeconds);
        for (int index = 0; index < FlyingGems; index++)
            Launch(index);
    }

    private void Launch(int index)
    {
        var gem = _gem.CreateObject(_bigGemIcon.Parent);
        gem.Position = _bigGemIcon.Position;

        float burstAt = index * BurstGap;
        gem.Get<Image>()!.TweenAlpha(1, BurstSeconds).From(0).After(burstAt).OnStart(() => gem.SetActive(true));
        gem.TweenScale(Rng.Range(2f, 3f), BurstSeconds)
            .From(0)
            .Eased(Ease.OutQuart)
            .After(burstAt)
            .OnStart(() => Play(SoundDefines.Coin));
        var scatter = new Vector2(Rng.Range(-BurstReach, BurstReach), Rng.Range(-BurstReach, BurstReach));
        gem.TweenXY(gem.Position.XY + scatter, BurstSeconds).After(burstAt);

        float homeAt = BurstSeconds + index * HomeGap;
        gem.TweenScale(1, FadeSeconds).Eased(Ease.InQuad).After(homeAt);
        gem.TweenPosition(smalllabelIcon.Position, FadeSeconds)
            .Eased(Ease.InQuad)
            .After(homeAt)
            .Then(() => Arrive(gem));
    }

    private void Arrive(SceneObject gem)
    {
        Play(SoundDefines.CoinMerge);

        // A punch that began on top of another would take the swollen size for the resting one.
        smalllabelIcon.KillTweens();
        smalllabelIcon.LocalScale = Vector3.One;
        smalllabelIcon.PunchScale(new Vector3(0.5f), PunchSeconds, vibrato: 10, elasticity: 1);

        if (!started)
            Tweens.Value(oldValue, newValue, CountSeconds, ShowCount).Eased(Ease.Linear).BoundTo(this).Then(Land);
        started = true;
        gem.Destroy();
    }

    /// <summary>
    /// The count rises as steadily as the gems come, and reaches the new sum only after the last of them has landed. An
    /// amount of none left to come then has nothing more to say.
    /// </summary>
    private void Land()
    {
        ShownBalance.Release();
        HideAmount();
    }

    private void ShowCount(float balance)
    {
        ShowBalance((int)MathF.Round(balance));
        txtQuantity.Text = Plus((int)MathF.Round(newValue - balance));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (isClaimed)
            ShownBalance.Release();
    }

    /// <summary>The screen's counters show what this balance shows until its count lands.</summary>
    private void ShowBalance(int gems)
    {
        txtGem.Text = FormattableString.Invariant($"{gems}");
        ShownBalance.Follow(gems);
    }

    private void Play(int sound)
    {
        if (PlaysSounds)
            AudioManager.Play(sound);
    }
}
