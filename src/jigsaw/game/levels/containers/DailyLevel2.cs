/// <summary>
/// A level with its picture, plus a number, `imgId`.
/// </summary>
public sealed class DailyLevel2 : LevelData
{
    public int imgId;
}
