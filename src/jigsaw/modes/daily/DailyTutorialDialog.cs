/// <summary>A few pages that explain the daily challenge.</summary>
public sealed partial class DailyTutorialDialog : DialogBase
{
    public SceneObject _blackFade = null!;
    public Button btnContinue = null!;
    public Button btnOK = null!;
    public List<Button> pageNavigation = [];
    public List<SceneObject> pages = [];
    public Sprite imgNavDisabled = Shapes.Outline(4);
    public Sprite imgNavEnabled = Shapes.Round;
    public int starNum;
    public int nav;

    /// <summary>
    /// Changes only what is seen: nav, the click sound and the buttons are left to TurnTo, which
    /// lets the template call this during the build. An index outside the list would hide each
    /// page.
    /// </summary>
    public void Navigate(int page)
    {
        for (int index = 0; index < pages.Count; index++)
        {
            pages[index].SetActive(index == page);
            pageNavigation[index].Object.GetInChildren<Image>()!.Sprite =
                index == page ? imgNavEnabled : imgNavDisabled;
        }
    }

    public void DialogClose() => Destroy();

    public void Rate() { }

    public void Later() { }

    protected override void OnStart()
    {
        UserProfileData.Ins.OpenDailyTab();
        OfferOk(false);
        btnContinue.Clicked += () => TurnTo(nav + 1);
        btnOK.Clicked += () => AudioManager.Play(SoundDefines.Click);
        btnOK.Clicked += DialogClose;
        foreach (var (page, dot) in pageNavigation.Index())
        {
            // Leaves TurnTo as the dot's one listener, so a click turns the page and sounds once.
            dot.ClearListeners();
            dot.Clicked += () => TurnTo(page);
        }
    }

    private void TurnTo(int page)
    {
        AudioManager.Play(SoundDefines.Click);
        Navigate(nav = page);
        // With three pages, Continue leads from 0 to 1 to 2, and at 2 it gives way to OK, so nav +
        // 1 never passes the end. OK then stays, even when a dot leads back to an earlier page.
        if (nav == pages.Count - 1)
            OfferOk(true);
    }

    private void OfferOk(bool isOffered)
    {
        btnOK.SetVisible(isOffered);
        btnContinue.SetVisible(!isOffered);
    }
}
