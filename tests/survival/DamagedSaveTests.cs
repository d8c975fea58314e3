using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Jigsaw.Tools.Rounds;

namespace Jigsaw.Tests.Survival;

public sealed partial class DamagedSaveTests
{
    [GeneratedRegex(@"-\d|NaN|Infinity|∞|E\+")]
    private static partial Regex Nonsense { get; }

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
        var dice = new Dice(json.Sum(letter => letter));
        PlayWith(json, (place, _) => place != "/$type" && dice.Chance(0.12f));
    }

    [Fact]
    public void A_day_whose_record_has_grown_holes_can_still_be_won()
    {
        using var game = Start(Spoiled("99", (place, _) => place.EndsWith("/numPiecehasHole")));
        new Regular(game).Win(LevelType.DAILY);
        Assert.Equal(2, StatisticProfileData.Ins.dailyLevel);
    }

    private static Dictionary<string, byte[]> Spoiled(string json, Func<string, JsonNode, bool> isChosen) =>
        Veteran.Files.ToDictionary(file => file.Key, file => Damage.Put(file.Value, json, isChosen));

    private static TestGame Start(Dictionary<string, byte[]> files) =>
        TestGame.Start(setup: Regular.Setup with { Files = files });

    private static void PlayWith(string json, Func<string, JsonNode, bool> isChosen)
    {
        using var game = Start(Spoiled(json, isChosen));
        PlayEverywhere(game);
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
        Assert.True(StatisticProfileData.Ins.totalLevel > 0);
    }

    private static void AssertSensibleTexts() =>
        Assert.Empty(Veteran.TextsShown().Where(text => Nonsense.IsMatch(text)).ToList());
}
