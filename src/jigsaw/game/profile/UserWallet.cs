public sealed class UserWallet
{
    public Dictionary<WalletItem, int> walletItem = [];

    /// <summary>For the save store, which fills in the counts.</summary>
    public UserWallet() { }

    public UserWallet(int coins, int show, int hint) =>
        walletItem = new()
        {
            [WalletItem.COINS] = coins,
            [WalletItem.SHOW] = show,
            [WalletItem.HINT] = hint,
        };

    public int GetItem(WalletItem item) => walletItem.GetValueOrDefault(item);

    /// <summary>Always succeeds. A count that would overflow stays at the largest there is.</summary>
    public bool ClaimItem(WalletItem item, int amount)
    {
        walletItem[item] = int.CreateSaturating((long)GetItem(item) + amount);
        return true;
    }

    /// <summary>Takes the whole amount or nothing. A negative amount is refused: it would add, and could wrap.</summary>
    public bool ComsumeItem(WalletItem item, int amount)
    {
        if (amount < 0 || !walletItem.TryGetValue(item, out int count) || count < amount)
            return false;
        walletItem[item] = count - amount;
        return true;
    }

    /// <summary>A negative count, from a damaged file, would swallow every reward.</summary>
    internal void ClearDebts() =>
        walletItem = walletItem.ToDictionary(held => held.Key, held => Math.Max(held.Value, 0));
}
