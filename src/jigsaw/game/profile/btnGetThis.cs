using System.Globalization;
using Pellam;

/// <summary>A price button: a purchase goes ahead only when the wallet covers it at the moment of the click.</summary>
public sealed partial class btnGetThis : Component
{
    public Button btnThis = null!;
    public Label txtCost = null!;
    public Action? OnSufficient;
    public Action? OnInsufficient;
    public float cost;
    public WalletItem walletItem;

    // Kept because the store no longer hands out documents while the game is quitting.
    private UserProfileData? profile;

    public void SetupBtn(WalletItem item, float cost, Action? onSufficient, Action? onInsufficient)
    {
        (walletItem, this.cost, OnSufficient, OnInsufficient) = (item, cost, onSufficient, onInsufficient);
        txtCost.Text = ((long)MathF.Round(cost)).ToString(CultureInfo.InvariantCulture);
        StopListening();
        profile = UserProfileData.Ins;
        profile.eventMoneyChanged += CheckSufficient;
        CheckSufficient(profile.GetQty(item));
    }

    public void CheckSufficient(int newBalance)
    {
        // A button that was never active is destroyed without its hook.
        if (!this.IsAlive)
        {
            StopListening();
            return;
        }
        btnThis.ClearListeners();
        btnThis.Clicked += OnClicked;
    }

    protected override void OnDestroyed() => StopListening();

    private void OnClicked() =>
        (cost <= UserProfileData.Ins.GetQty(walletItem) ? OnSufficient : OnInsufficient)?.Invoke();

    private void StopListening() => profile?.eventMoneyChanged -= CheckSufficient;
}
