/*
 * Keeps the gem label equal to ShownBalance.Gems, written once at start and again whenever the
 * profile's money event or ShownBalance.Changed fires.
 */
using System.Globalization;

/// <summary>Shows the player's gems.</summary>
public sealed partial class GemUI : Component
{
    public Button btnAddGem = null!;
    public Label txtGem = null!;

    private UserProfileData? profile;

    protected override void OnStart()
    {
        // Held in a field so that OnDestroyed unsubscribes from the very object subscribed to
        // here.
        profile = UserProfileData.Ins;
        profile.eventMoneyChanged += ShowBalance;
        ShownBalance.Changed += ShowBalance;
        ShowBalance();
    }

    protected override void OnDestroyed()
    {
        profile?.eventMoneyChanged -= ShowBalance;
        ShownBalance.Changed -= ShowBalance;
    }

    private void ShowBalance(int _) => ShowBalance();

    private void ShowBalance() => txtGem.Text = ShownBalance.Gems.ToString(CultureInfo.InvariantCulture);
}
