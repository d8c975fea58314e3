/// <summary>Something to be earned. The derived kinds say how; this one never is.</summary>
public class Achievement
{
    /// <summary>The key of its saved progress, so it must not change between versions.</summary>
    public string id = "";
    public string description = "This is desciption";
    public string title = "Achievement";
}
