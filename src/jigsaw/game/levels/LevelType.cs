/// <summary>Saved and compared: neither the names nor the numbers may change.</summary>
public enum LevelType
{
    NORMAL = 0,
    RARE = 1,
    VIP = 2,
    DAILY = 3,
    TUTORIAL = 4,
    JOURNEY = 5,
    GALLERY = 6,
}
