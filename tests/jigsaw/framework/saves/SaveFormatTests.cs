using System.Text;
using CsCheck;

namespace Jigsaw.Tests.Framework;

public sealed class SaveFormatTests
{
    private const string Typed =
        """{"count":-2,"share":0.1,"total":5.0,"title":"\u00e9\"\\\a\b\f\n\r\t\0/","weather":"Sun,Rain","""
        + """ "opened":"2026-03-04T05:06:07.0000000+07:00","played":"-1.02:03:04.5000000","notes":["""
        + """{"words":"a","next":null,"Place":4,"$type":"Jigsaw.Tests.Framework.PinnedNote","$id":"0"},{"$ref":"0"}],"""
        + """ "byWeather":{"Sun":1},"byDay":{},"byCell":[{"Key":{"Item1":1,"Item2":2},"Value":true}],"""
        + """ "secret":3,"$type":"Jigsaw.Tests.Framework.Diary"}""";

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void A_document_is_written_and_read_to_the_byte(string culture)
    {
        using var device = new DeviceCulture(culture);
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), "East", "East");
        using var game = TestGame.Empty(new() { Zone = zone });
        byte[] file = [0xEF, 0xBB, 0xBF, .. Encoding.ASCII.GetBytes(Typed.Replace(" ", ""))];
        var note = new PinnedNote { words = "a", Place = 4 };
        var diary = new Diary
        {
            count = -2,
            share = 0.1f,
            total = 5,
            title = "é\"\\\a\b\f\n\r\t\0/",
            weather = Weather.Sun | Weather.Rain,
            opened = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Local),
            played = -new TimeSpan(1, 2, 3, 4, 500),
            notes = [note, note],
            byWeather = { [Weather.Sun] = 1 },
            byCell = { [(1, 2)] = true },
        };

        Assert.Equal(Encoding.UTF8.GetString(file), Encoding.UTF8.GetString(SaveFormat.Write(diary)));
        var read = SaveFormat.Read<Diary>(file);
        AssertSame(diary, read);
        Assert.Same(Assert.IsType<PinnedNote>(read.notes[0]), read.notes[1]);
    }

    [Fact]
    public void Any_document_reads_back_as_it_was()
    {
        var words = Gen.String[Gen.Char, 0, 12];
        var diaries = Gen.Select(
            Gen.Select(Gen.Int, Gen.Float.Where(float.IsFinite), Gen.Double.Where(double.IsFinite)),
            words.Null(),
            Gen.Select(Gen.Int[0, 3], Gen.DateTime, Gen.TimeSpan),
            words.Select(text => (Note?)new Note { words = text }).List[0, 4],
            Gen.Dictionary(Gen.Int, Gen.Long.Array[0, 3])[0, 3],
            (numbers, title, day, notes, byDay) =>
                new Diary
                {
                    count = numbers.Item1,
                    share = numbers.Item2,
                    total = numbers.Item3,
                    title = title,
                    weather = (Weather)day.Item1,
                    opened = day.Item2,
                    played = day.Item3,
                    notes = [.. notes, .. notes.Take(2), null],
                    byDay = byDay,
                }
        );

        diaries.Sample(diary => AssertSame(diary, SaveFormat.Read<Diary>(SaveFormat.Write(diary))), iter: 500);
    }

    // A list without a value loses nothing, and neither does a member that the class does not have.
    [Theory]
    [InlineData(""" "count":"seven" """, "count")]
    [InlineData(""" "count":99999999999 """, "count")]
    [InlineData(""" "count":11.5,"total":"1,5" """, "count", "total")]
    [InlineData(""" "count":" 11" """, "count")]
    [InlineData(""" "count":null,"unknown":[1] """, "count")]
    [InlineData(""" "weather":"Snow","opened":"soon","share":1e999 """, "share", "weather", "opened")]
    [InlineData(""" "notes":null,"byDay":null """)]
    [InlineData(""" "notes":[{"$type":"System.Diagnostics.Process"}] """, "notes")]
    [InlineData(""" "notes":[{"$type":"Jigsaw.Tests.Framework.Diary"}] """, "notes")]
    [InlineData(""" "notes":[{"$ref":"9"}] """, "notes")]
    [InlineData(""" "notes":[{"$id":"1","$ref":"1"}] """, "notes")]
    [InlineData(""" "byDay":[{"Key":1,"Value":"x"},{"Key":"y","Value":[]},7] """, "byDay/1", "byDay/y", "byDay/2")]
    [InlineData(""" "byDay":{"x":[],"2.5":[]},"byWeather":{"Fog":2} """, "byWeather/Fog", "byDay/x", "byDay/2.5")]
    public void An_unreadable_member_keeps_its_default_and_the_rest_loads(string members, params string[] dropped)
    {
        var read = SaveFormat.Read<Diary>(Encoding.UTF8.GetBytes($$"""{{{members}},"title":"kept"}"""), out var lost);
        AssertSame(new Diary { title = "kept" }, read);
        Assert.Equal(dropped, lost);
    }

    // Hand-edited files hold these. Only an exact integer in range is plainly meant: 11.5 and 1e30 are not.
    [Theory]
    [InlineData(""" "count":11.0 """, """ "count":11 """)]
    [InlineData(""" "count":1.1e1 """, """ "count":11 """)]
    [InlineData(""" "count":-110E-1 """, """ "count":-11 """)]
    [InlineData(""" "count":"11" """, """ "count":11 """)]
    [InlineData(""" "count":"11.00","total":"2.5","share":"5e-1" """, """ "count":11,"total":2.5,"share":0.5 """)]
    [InlineData(
        """ "byDay":{"3":[4.0,"5"],"-1":[]} """,
        """ "byDay":[{"Key":3,"Value":[4,5]},{"Key":-1,"Value":[]}] """
    )]
    [InlineData(""" "byWeather":[{"Key":"Sun","Value":"1"}] """, """ "byWeather":{"Sun":1} """)]
    public void A_number_in_another_form_reads_as_what_it_plainly_means(string members, string usual)
    {
        var read = SaveFormat.Read<Diary>(Encoding.UTF8.GetBytes($$"""{{{members}}}"""), out var lost);
        Assert.Empty(lost);
        Assert.Equal(SaveFormat.Write(Read($$"""{{{usual}}}""")), SaveFormat.Write(read));
    }

    [Fact]
    public void A_ring_of_objects_survives()
    {
        var note = new Note();
        note.next = new Note { next = note };

        var read = SaveFormat.Read<Diary>(SaveFormat.Write(new Diary { notes = [note] })).notes[0]!;

        Assert.NotSame(read, read.next);
        Assert.Same(read, read.next!.next);
    }

    [Fact]
    public void Text_that_is_no_document_is_refused() =>
        Assert.All(
            ["", "null", "[]", "{\"count\":1", "{\"count\":1}}", "{\"title\":\"\\u12\"}", new string('[', 200_000)],
            text => Assert.Throws<FormatException>(() => Read(text))
        );

    [Fact]
    public void An_endless_chain_of_forward_references_does_not_overflow_the_stack()
    {
        var links = Enumerable
            .Range(0, 50_000)
            .Select(id => $$$"""{"$id":"{{{id}}}","next":{"$ref":"{{{id + 1}}}"}}""");
        Assert.NotNull(Read($$"""{"notes":[{"$ref":"0"}],"pile":[{{string.Join(',', links)}}]}""").notes[0]!.next);
    }

    [Fact]
    public void A_time_from_another_zone_is_the_same_instant_here()
    {
        using var game = TestGame.Empty();
        Assert.Equal(
            new DateTime(2024, 1, 2, 1, 0, 0),
            Read("""{"opened":"2024-01-01T20:00:00.0000000-05:00"}""").opened
        );
    }

    private static Diary Read(string text) => SaveFormat.Read<Diary>(Encoding.UTF8.GetBytes(text));

    private static void AssertSame(Diary expected, Diary actual)
    {
        Assert.Equal(Scalars(expected), Scalars(actual));
        Assert.Equal(expected.notes.Select(note => note?.words), actual.notes.Select(note => note?.words));
        Assert.Equal(expected.byWeather, actual.byWeather);
        Assert.Equal(expected.byDay, actual.byDay);
        Assert.Equal(expected.byCell, actual.byCell);

        static object Scalars(Diary d) =>
            (d.count, d.share, d.total, d.title, d.weather, d.opened, d.opened.Kind, d.played, d.Secret);
    }
}
