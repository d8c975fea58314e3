/// <summary>The level on the board, as the resume dialog shows it. Never saved.</summary>
public sealed class OnGoingLevelData(Sprite? sprite, LevelType levelType, bool isCompletedBefore)
{
    public Sprite? sprite = sprite;
    public LevelType levelType = levelType;
    public bool isCompletedBefore = isCompletedBefore;
}
