/*
 * Keeps the player's gems, shows and hints in one wallet. The public methods pick an item and go
 * through `Add` or `Use`, which change the wallet, save it and, for gems, announce the new number.
 * Without a wallet, reading gives 0 and spending fails, while adding creates one first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pellam;

public sealed partial class UserProfileData
{
    /// <summary>Previews in a new wallet.</summary>
    public int showItemQty = 1;

    /// <summary>Hints in a new wallet.</summary>
    public int hintItemQty = 5;
    public UserWallet? wallet;

    /// <summary>Carries the new number of gems.</summary>
    public event Action<int>? eventMoneyChanged;

    [MemberNotNull(nameof(wallet))]
    public void SetupWallet()
    {
        // Makes repeated calls harmless: `Add` calls this each time, and the stocks must not start
        // over.
        if (wallet is not null)
            return;
        wallet = new UserWallet(0, showItemQty, hintItemQty);
        Save();
    }

    public int GetQty(WalletItem item) => wallet?.GetItem(item) ?? 0;

    public int GetCoin() => GetQty(WalletItem.COINS);

    public int GetQtyShow() => GetQty(WalletItem.SHOW);

    public int GetQtyHint() => GetQty(WalletItem.HINT);

    public bool AddCoin(int qty) => Add(WalletItem.COINS, qty);

    public bool AddQtyShow(int qty) => Add(WalletItem.SHOW, qty);

    public bool AddQtyHint(int qty) => Add(WalletItem.HINT, qty);

    public bool UseCoin(int qty) => Use(WalletItem.COINS, qty);

    public bool UseQtyShow(int qty) => Use(WalletItem.SHOW, qty);

    public bool UseQtyHint(int qty) => Use(WalletItem.HINT, qty);

    /// <summary>For those who change the wallet directly.</summary>
    public void AnnounceCoins() => eventMoneyChanged?.Invoke(GetCoin());

    private bool Add(WalletItem item, int qty)
    {
        SetupWallet();
        wallet.ClaimItem(item, qty);
        OnWalletChanged(item);
        return true;
    }

    private bool Use(WalletItem item, int qty)
    {
        // A missing wallet yields null, which is refused just like false; nothing is then saved or
        // announced.
        if (wallet?.ComsumeItem(item, qty) != true)
            return false;
        OnWalletChanged(item);
        return true;
    }

    private void OnWalletChanged(WalletItem item)
    {
        // Saved before the announcement, so listeners run after the write.
        Save();
        if (item == WalletItem.COINS)
            AnnounceCoins();
    }
}
