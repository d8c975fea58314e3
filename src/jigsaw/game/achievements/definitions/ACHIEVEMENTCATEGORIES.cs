/// <summary>The number that an achievement looks at. <see cref="AchievementRules"/> says what each one reads.</summary>
public enum ACHIEVEMENTCATEGORIES
{
    LEVELCLEAR = 0,
    LEVELRANK = 1,
    MODE = 2,
    LEVELNUM = 3,
    PIECES = 4,
    REVEALUSE = 5,
    HINTUSE = 6,
    TIMECLEAR = 7,
    TOTALPUZZ = 8,
    MISS = 9,
}
