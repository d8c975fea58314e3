public enum FRAMESTATE
{
    LOCKED,

    /// <summary>The next frame to play.</summary>
    UNLOCKED,
    PLAYED,
}
