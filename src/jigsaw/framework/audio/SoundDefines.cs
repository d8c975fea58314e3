/*
 * Names indexes for AudioManager.Play, so the numbers must follow the order of the array: Coin is
 * 6, its seventh entry.
 */
namespace Pellam;

/// <summary>Positions in <see cref="AudioSettings._sounds"/>.</summary>
public static class SoundDefines
{
    public const int Click = 0;
    public const int Win = 1;
    public const int UseHint = 2;
    public const int PickPiece = 3;
    public const int PieceSuccess = 4;
    public const int PieceFail = 5;
    public const int Coin = 6;
    public const int CoinMerge = 7;
}

public static class MusicDefines;
