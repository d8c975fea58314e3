/// <summary>What a quest counts.</summary>
public enum _QUESTCONDITION
{
    LEVELCLEAR = 0,
    DAILYCLEAR = 1,
    NOHINTCLEAR = 2,
    PIECES = 3,
}
