using System.Globalization;

/// <summary>Shows the player's gems.</summary>
public sealed partial class GemUI : Component
{
    public Button btnAddGem = null!;
    public Label txtGem = null!;

    private UserProfileData? profile;

    protected override void OnStart()
    {
        profile = UserProfileData.Ins;
        profile.eventMoneyChanged += ShowBalance;
        ShowBalance(profile.GetCoin());
    }

    protected override void OnDestroyed() => profile?.eventMoneyChanged -= ShowBalance;

    private void ShowBalance(int gems) => txtGem.Text = gems.ToString(CultureInfo.InvariantCulture);
}
