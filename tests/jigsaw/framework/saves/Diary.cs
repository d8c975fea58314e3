namespace Jigsaw.Tests.Framework;

[Flags]
public enum Weather
{
    Calm = 0,
    Sun = 1,
    Rain = 2,
}

public class Note
{
    public string? words;
    public Note? next;
}

public sealed class PinnedNote : Note
{
    public int Place { get; set; }
}

/// <summary>A document with a member of every kind that the save format knows.</summary>
public sealed class Diary : UserData
{
    public int count = 7;
    public float share;
    public double total;
    public string? title;
    public Weather weather;
    public DateTime opened;
    public TimeSpan played;
    public List<Note?> notes = [];
    public Dictionary<Weather, int> byWeather = [];
    public Dictionary<int, long[]> byDay = [];
    public Dictionary<(int, int), bool> byCell = [];
    public Action? changed;

    [NonSerialized]
    public List<string> hooks = [];

    [Serialized]
    private int secret = 3;

    public int Secret => secret;

    public static Diary Ins => LocalData.Get<Diary>()!;

    public override void OnInit() => hooks.Add("init");

    public override void OnLoad() => hooks.Add("load");
}
