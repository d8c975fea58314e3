/// <summary>Saved by name.</summary>
public enum WalletItem
{
    /// <summary>Gems, to the player.</summary>
    COINS = 0,

    /// <summary>A preview of the finished picture.</summary>
    SHOW = 1,
    HINT = 2,
}
