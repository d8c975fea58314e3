/// <summary>The remote setting for the interstitial during play.</summary>
public sealed class AdsInGame
{
    public bool Enabled;

    /// <summary>Counted drops between two interstitials.</summary>
    public int NumPiecesToShow = 10;
}
