using System.Text;
using Jigsaw.Tests.Framework;
using Jigsaw.Tools.Rounds;

namespace Jigsaw.Tests.Survival;

public sealed class AbroadTests
{
    // Between them: a decimal comma, a dotless i, two other calendars, and another minus sign.
    private static readonly (string Culture, double HoursFromUtc)[] Places =
    [
        ("de-DE", -11),
        ("tr-TR", 5.75),
        ("th-TH", 14),
        ("ar-SA", -3.5),
    ];

    public static TheoryData<string, double> EachPlace => [.. Places];

    [Theory]
    [MemberData(nameof(EachPlace))]
    public void The_culture_changes_no_file_address_or_number_and_the_files_load_anywhere(string culture, double zone)
    {
        var neutral = Play("", zone);
        var local = Play(culture, zone);

        Assert.Equal(neutral.Texts, local.Texts);
        Assert.Equal(neutral.Addresses, local.Addresses);
        Assert.Equal(Documents(neutral.Files), Documents(local.Files));
        foreach (var elsewhere in Places.Where(place => place.Culture != culture))
            PlayOn(local, elsewhere.Culture, elsewhere.HoursFromUtc);
    }

    // Late on a month's last day, when most of the other places have another date.
    private static TestSetup In(double hoursFromUtc) =>
        Regular.Setup with
        {
            Now = new DateTime(2026, 6, 30, 22, 0, 0),
            Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hoursFromUtc), null, null),
        };

    private static Traces Play(string culture, double zone)
    {
        using var device = new DeviceCulture(culture);
        using var game = TestGame.Start(setup: In(zone));
        List<string> texts = [];
        var player = new Regular(game) { AfterEachLook = () => texts.AddRange(Veteran.TextsShown().Where(IsNoDate)) };
        Veteran.PlayEveryMode(player);
        player.OpenAchievements();
        game.Restart();
        var addresses = game.Origin.Requests.Select(address => $"{address}").Order(StringComparer.Ordinal);
        return new(
            texts,
            [.. addresses.Distinct()],
            Veteran.FilesOf(game.Storage),
            Holdings.InPlay(),
            WallClock.UtcNow
        );
    }

    private static void PlayOn(Traces traces, string culture, double zone)
    {
        using var device = new DeviceCulture(culture);
        var now = new DateTimeOffset(traces.End).ToOffset(TimeSpan.FromHours(zone)).DateTime;
        using var game = TestGame.Start(setup: In(zone) with { Now = now, Files = traces.Files });
        Assert.Equal(traces.Holdings.ToString(), Holdings.InPlay().ToString());

        // A saved play that the board refused would start afresh, with fewer pieces.
        var player = new Regular(game);
        player.Arrive();
        Array.ForEach(Regular.Modes, player.Dabble);
        Assert.Empty(Holdings.InPlay().LostSince(traces.Holdings));
        Assert.Equal(traces.Files.Keys, Veteran.FilesOf(game.Storage).Keys);
    }

    // The daily card alone writes its date in the player's own way.
    private static bool IsNoDate(string text) => text != Scene.Find<DailyPlay>()?._dailyDate.Text;

    // The stored settings hold an id that is new on every machine.
    private static IEnumerable<string> Documents(Dictionary<string, byte[]> files) =>
        files
            .Where(file => file.Key != Prefs.FileName)
            .Select(file => $"{file.Key} {Encoding.UTF8.GetString(file.Value)}");

    private sealed record Traces(
        List<string> Texts,
        List<string> Addresses,
        Dictionary<string, byte[]> Files,
        Holdings Holdings,
        DateTime End
    );
}
