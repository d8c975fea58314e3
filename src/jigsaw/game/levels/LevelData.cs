using Pellam;
using PellamCore;

/// <summary>
/// A level with its picture, which is kept once found and never saved. The look-ups answer null for a picture that is
/// not on the device; none of them downloads.
/// </summary>
public class LevelData : Level
{
    private Sprite? _solvedSprite;

    // A cached file can turn out to be damaged when it is first drawn. It then counts as missing, and is fetched again.
    private Sprite? Kept => _solvedSprite is { Texture: Picture { IsBroken: true } } ? null : _solvedSprite;

    public static Sprite? GetDailySpriteDownloaded(DateTime date) =>
        Brisel.GetSprite(GameDefines.GetPathDailyImage(date));

    /// <summary>The picture kept from any earlier look-up, or else the classic one.</summary>
    public Sprite? GetSprite() => _solvedSprite = Kept ?? ImageBundleManager.Instance.GetSprite(Index - 1);

    public Sprite? GetGallerySprite() =>
        _solvedSprite = Kept ?? Brisel.GetSpritePath(GameDefines.GetPathGalleryPic(Index));

    public Sprite? GetJourneySprite() =>
        _solvedSprite = Kept ?? Brisel.GetSpritePath(GameDefines.GetPathJourneyPic(Index));

    /// <summary>Always looks the date up, and falls back on the picture kept before.</summary>
    public Sprite? GetDailySprite(DateTime date) => _solvedSprite = GetDailySpriteDownloaded(date) ?? Kept;

    public void SetSprite(Sprite? sprite) => _solvedSprite = sprite;

    /// <summary>The argument for <see cref="ImageLevelConfig.GetUrl"/>; 0 for a built-in picture.</summary>
    public int GetIndexToDownload() => Math.Max(Index - 1 - ImageBundleManager.Instance.GetNumDefault(), 0);
}
