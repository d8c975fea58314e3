/*
 * Lets the player pick one to five stars, starting at four, and ends in one of three ways. Rate
 * logs the click and opens the store page only for four or five stars, and only if the deployment
 * has a page. Later and the close button instead set the profile's rateCountdown, to 5 or 3. All
 * three destroy the dialog.
 */
using Jigsaw.App;

/// <summary>Asks for a rating, and sends a pleased player on to the store page.</summary>
public sealed partial class RateDialog : TransientDialog
{
    public Button btnRate = null!;
    public Button btnLater = null!;
    public Button btnClose = null!;
    public List<Button> btnStarList = [];
    public Sprite imgStarDisabled = null!;
    public Sprite imgStarEnabled = null!;
    public int starNum;

    private const int FirstStars = 4;
    private const int MostStarsWithoutStore = 3;
    private const int ReturnsAfterLater = 5;
    private const int ReturnsAfterClose = 3;

    private readonly string? _urlStoreRatingAndroid = Deployment.Current.StorePage;

    protected override void OnStart()
    {
        btnRate.Clicked += Rate;
        btnLater.Clicked += Later;
        btnClose.Clicked += () => PutOff(ReturnsAfterClose);
        foreach (var (index, star) in btnStarList.Index())
        {
            star.ClearListeners();
            // The index counts from 0 and the stars from 1, so the first button chooses one star.
            star.Clicked += () => ChooseStars(index + 1);
        }
        SetStars(FirstStars);
    }

    private void ChooseStars(int count)
    {
        AudioManager.Play(SoundDefines.Click);
        SetStars(count);
    }

    private void SetStars(int count)
    {
        starNum = count;
        // With a count of 4, indexes 0 to 3 get the full star and index 4 the outline.
        foreach (var (index, star) in btnStarList.Index())
            star.Object.GetInChildren<Image>()!.Sprite = index < count ? imgStarEnabled : imgStarDisabled;
    }

    private void Rate()
    {
        AudioManager.Play(SoundDefines.Click);
        AnalyticsController.LogEvent("rate_click");
        if (starNum > MostStarsWithoutStore && _urlStoreRatingAndroid is { } page)
            Web.Open(page);
        Destroy();
    }

    private void Later()
    {
        AudioManager.Play(SoundDefines.Click);
        PutOff(ReturnsAfterLater);
    }

    private void PutOff(int returnsHome)
    {
        UserProfileData.Ins.rateCountdown = returnsHome;
        Destroy();
    }
}
