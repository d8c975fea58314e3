/*
 * Starts the game on the save files of a veteran player after spoiling them, and checks that it
 * stays playable and loses no data silently. Files are cut short or emptied, have values replaced,
 * or are rewritten as a person might edit them. Most tests then play in every mode, restart the
 * game and compare the files it leaves with the ones it was given. The veteran's files are shared
 * by the tests, so each test spoils a copy and leaves the shared set as it was.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Jigsaw.Tools.Rounds;

namespace Jigsaw.Tests.Survival;

public sealed partial class DamagedSaveTests
{
    /// <summary>
    /// Matches a minus sign right before a digit, a number that is not finite, and a large
    /// exponent, so both -7 and 1E+30 are caught on screen.
    /// </summary>
    [GeneratedRegex(@"-\d|NaN|Infinity|∞|E\+")]
    private static partial Regex Nonsense { get; }

    /// <summary>For each save document, whether a file of it holds a value that cannot be read.</summary>
    private static readonly Dictionary<string, Func<byte[], bool>> Lossy = new()
    {
        [nameof(UserProfileData)] = Loses<UserProfileData>,
        [nameof(LevelProgressSave)] = Loses<LevelProgressSave>,
        [nameof(StatisticProfileData)] = Loses<StatisticProfileData>,
        [nameof(DailyChallengeProfileData)] = Loses<DailyChallengeProfileData>,
        [nameof(JourneyProfileData)] = Loses<JourneyProfileData>,
        [nameof(GalleryProfileData)] = Loses<GalleryProfileData>,
    };

    /// <summary>
    /// The stored settings are listed here but not in the table above, because they are not a typed
    /// save document. A new save document belongs in both.
    /// </summary>
    public static TheoryData<string> Documents =>
        [
            nameof(UserProfileData),
            nameof(LevelProgressSave),
            nameof(StatisticProfileData),
            nameof(DailyChallengeProfileData),
            nameof(JourneyProfileData),
            nameof(GalleryProfileData),
            Prefs.FileName,
        ];

    [Theory]
    [MemberData(nameof(Documents))]
    public void A_file_cut_short_or_emptied_is_set_aside_and_the_game_goes_on(string name)
    {
        byte[] whole = Veteran.Files[name];
        foreach (byte[] broken in new[] { whole[..(whole.Length / 2)], [] })
        {
            using var game = Start(new(Veteran.Files) { [name] = broken });
            PlayEverywhere(game);

            // The restart comes before the files are listed. Exactly one name may be new, and it
            // must hold the broken bytes unchanged.
            string aside = Assert.Single(Veteran.FilesOf(game.Restart().Storage).Keys.Except(Veteran.Files.Keys));
            Assert.StartsWith(name, aside);
            Assert.Equal(broken, game.Storage.Read(aside));
        }
    }

    // The keys are spared, as is what tells whether a play can be resumed: otherwise the rest would never be used.
    [Theory]
    [InlineData("-7")]
    [InlineData("0")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("1e30")]
    public void Every_number_may_be_out_of_range(string json) =>
        PlayWith(json, (place, value) =>
            value.GetValueKind() == JsonValueKind.Number && !Regex.IsMatch(place, "Key$|levelData|matchedList|stackInd")
        );

    [Theory]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("-1")]
    [InlineData("99999")]
    [InlineData("[null]")]
    [InlineData("{}")]
    [InlineData("\"text\"")]
    [InlineData("\"0001-01-01T00:00:00.0000000+14:00\"")]
    public void Any_value_may_be_of_any_type(string json)
    {
        // The seed is the sum of the text's character codes, 248 for {} for instance, so each case
        // spoils the same values on every run. About one value in eight is chosen, and the type
        // mark at the root is spared.
        var dice = new Dice(json.Sum(letter => letter));
        PlayWith(json, (place, _) => place != "/$type" && dice.Chance(0.12f));
    }

    // What a player who edits a file by hand may write for what the game writes as 11, and for a map with integer keys.
    [Theory]
    [InlineData("{0}.0")]
    [InlineData("{0}e0")]
    [InlineData("\"{0}\"")]
    public void Hand_edited_numbers_and_maps_read_as_what_they_plainly_mean(string form)
    {
        var edited = Veteran.Files.ToDictionary(
            file => file.Key,
            file =>
                Lossy.ContainsKey(file.Key) ? Damage.Reform(file.Value, value => HandEdited(value, form)) : file.Value
        );
        // If the edit changed nothing, the comparison below would pass without testing anything.
        Assert.NotEqual(Veteran.Files[nameof(LevelProgressSave)], edited[nameof(LevelProgressSave)]);

        // Both sets go through the same start and restart, so what is compared is how the game
        // itself writes them, not the edited text.
        Assert.Equal(Resaved(Veteran.Files), Resaved(edited));
    }

    [Fact]
    public void A_day_whose_record_has_grown_holes_can_still_be_won()
    {
        using var game = Start(Spoiled("99", (place, _) => place.EndsWith("/numPiecehasHole")));
        new Regular(game).Win(LevelType.DAILY);
        Assert.Equal(2, StatisticProfileData.Ins.dailyLevel);
    }

    /// <summary>
    /// Asks the choice about each value that is not null, file after file. The settings are
    /// included, so every file must be readable as JSON.
    /// </summary>
    private static Dictionary<string, byte[]> Spoiled(string json, Func<string, JsonNode, bool> isChosen) =>
        Veteran.Files.ToDictionary(file => file.Key, file => Damage.Put(file.Value, json, isChosen));

    private static TestGame Start(Dictionary<string, byte[]> files) =>
        TestGame.Start(setup: Regular.Setup with { Files = files });

    private static void PlayWith(string json, Func<string, JsonNode, bool> isChosen)
    {
        var spoiled = Spoiled(json, isChosen);
        using var game = Start(spoiled);
        PlayEverywhere(game);
        // The spoiled bytes are compared only after playing and restarting, when the game has had
        // every chance to overwrite them.
        AssertKept(spoiled, Veteran.FilesOf(game.Restart().Storage));
    }

    /// <summary>A file that could not be read in full is still there, as it was, under its own name or set aside.</summary>
    private static void AssertKept(Dictionary<string, byte[]> spoiled, Dictionary<string, byte[]> folder)
    {
        // Only files with something unreadable are checked. Where each value could be read, even
        // as a wrong number, the game may save over the file.
        foreach (
            var (name, file) in spoiled.Where(one => Lossy.TryGetValue(one.Key, out var loses) && loses(one.Value))
        )
            Assert.Contains(folder, kept =>
                kept.Key.StartsWith(name, StringComparison.Ordinal) && kept.Value.SequenceEqual(file)
            );
    }

    private static Dictionary<string, string> Resaved(IReadOnlyDictionary<string, byte[]> files)
    {
        using var game = Start(new(files));
        return Veteran
            .FilesOf(game.Restart().Storage)
            .ToDictionary(file => file.Key, file => Encoding.UTF8.GetString(file.Value));
    }

    /// <summary>
    /// Gives the new JSON text, or null to leave the value alone. A whole number such as 11 becomes
    /// 11.0, 11e0 or "11", while fractions stay as they are. A list of pairs such as
    /// [{"Key":3,"Value":5}] becomes one object with a member for each key. Inner values are
    /// replaced first, so by then the key 3 may already read 3.0 or "3". The value is cloned
    /// because a JSON node can have only one parent.
    /// </summary>
    private static string? HandEdited(JsonNode value, string form) =>
        value switch
        {
            JsonValue number
                when number.GetValueKind() == JsonValueKind.Number && long.TryParse(number.ToJsonString(), out _) =>
                string.Format(CultureInfo.InvariantCulture, form, number.ToJsonString()),
            JsonArray pairs when pairs.Count > 0 && pairs.All(IsIntegerPair) => new JsonObject(
                pairs.Select(pair => KeyValuePair.Create(KeyText(pair!["Key"]!), pair!["Value"]?.DeepClone()))
            ).ToJsonString(),
            _ => null,
        };

    /// <summary>
    /// Accepts any plain value as the key, since a whole number may have become a string by now.
    /// The value may be null, but its member must be there.
    /// </summary>
    private static bool IsIntegerPair(JsonNode? pair) =>
        pair is JsonObject { Count: 2 } entry && entry["Key"] is JsonValue && entry.ContainsKey("Value");

    /// <summary>
    /// A string key is taken without its quotes, which would otherwise become part of the member's
    /// name.
    /// </summary>
    private static string KeyText(JsonNode key) =>
        key.GetValueKind() == JsonValueKind.String ? key.GetValue<string>() : key.ToJsonString();

    /// <summary>
    /// A file counts as lossy if the reader reports dropped values or rejects it with a
    /// FormatException. Other exceptions are let through and fail the test.
    /// </summary>
    private static bool Loses<T>(byte[] file)
        where T : UserData
    {
        try
        {
            SaveFormat.Read<T>(file, out var dropped);
            return dropped.Count > 0;
        }
        catch (FormatException)
        {
            return true;
        }
    }

    /// <summary>Plays in every mode and looks through the achievements, and no number on the way may be absurd.</summary>
    internal static void PlayEverywhere(TestGame game)
    {
        var player = new Regular(game) { AfterEachLook = AssertSensibleTexts };
        player.Arrive();
        Array.ForEach(Regular.Modes, player.Dabble);
        player.Win(LevelType.NORMAL);
        player.OpenAchievements();
        Assert.DoesNotContain(Enum.GetValues<WalletItem>(), item => UserProfileData.Ins.GetQty(item) < 0);
        // The level won above must be counted. A total spoiled to 2147483647 that wrapped round
        // when one was added would be negative here.
        Assert.True(StatisticProfileData.Ins.totalLevel > 0);
    }

    private static void AssertSensibleTexts() =>
        Assert.Empty(Veteran.TextsShown().Where(text => Nonsense.IsMatch(text)).ToList());
}
