/*
 * Checks how GameConfig and RemoteConfig choose between shipped defaults, freshly fetched values
 * and values kept from an earlier run. The tests feed values in through TestSetup, either directly
 * as RemoteValues or as an HTTP answer from a ScriptedWeb, and read them back through the getters.
 * Fetched values count only once start-up has finished, so tests with Boots = false call
 * FinishBoot before they expect them. A value that fails its checks gives way to its default, with
 * a warning.
 */
using System.Text;
using Jigsaw.App;
using Pellam;

namespace Jigsaw.Tests.Services;

public class RemoteConfigTests
{
    [Fact]
    public void Reads_answer_the_defaults_before_the_fetch_and_the_fetched_values_after()
    {
        var setup = new TestSetup
        {
            Boots = false,
            RemoteValues = new()
            {
                ["AdsInGame"] = """{"Enabled":true}""",
                ["CoinToUnlockJourney"] = 40,
                ["SplashAdsEnabled"] = true,
            },
        };
        using var game = TestGame.Start(1, setup).Step(2);
        Assert.Equal((false, 100, false), Read());

        game.FinishBoot();
        Assert.Equal((true, 40, true), Read());
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning);
        // The fetched JSON sets only Enabled, so a field it leaves out keeps its default of 10.
        Assert.Equal(10, GameConfig.GetAdsInGame()!.NumPiecesToShow);
        // Two reads give the same object, so a change made to it by one caller would be seen by
        // the next.
        Assert.Same(GameConfig.GetAdsInGame(), GameConfig.GetAdsInGame());

        // The switch works on reads, even after the fetch: the same three getters go back to the
        // defaults at once.
        ServicesManager.Ins!.RemoteConfigManager.IsForceUsingRemoteDefault = true;
        Assert.Equal((false, 100, false), Read());

        static (bool, int, bool) Read() =>
            (GameConfig.GetAdsInGame()!.Enabled, GameConfig.GetCoinUnlockJourney(), GameConfig.IsShowSplashAd());
    }

    /// <summary>
    /// The rows cover text of the wrong type, a negative price, JSON that is broken or lacks its
    /// list, null entries, and numbers or addresses outside what is accepted. Some parse without
    /// error, such as -5 or a file: address, so parsing alone is not enough to accept a value.
    /// </summary>
    [Theory]
    [InlineData("SplashAdsEnabled", "maybe")]
    [InlineData("CoinToUnlockJourney", "-5")]
    [InlineData("CoinToUnlockJourney", "cheap")]
    [InlineData("JourneyData", "<html>")]
    [InlineData("JourneyData", "{}")]
    [InlineData("JourneyData", """{"ListJourneyData":null}""")]
    [InlineData("JourneyData", """{"ListJourneyData":[null]}""")]
    [InlineData("JourneyData", """{"ListJourneyData":[{"index":0,"_numJourney":101}]}""")]
    [InlineData("JourneyData", """{"ListJourneyData":[{"index":3,"_numJourney":9}]}""")]
    [InlineData("ImageLevel", """{"URLServer":""}""")]
    [InlineData("ImageLevel", """{"URLServer":"file:///etc/"}""")]
    [InlineData("ImageLevel", """{"MaxLevel":2147483647}""")]
    [InlineData("ImageLevel", """{"StartFrom":2147483647}""")]
    [InlineData("ImageLevel", """{"StartFrom":600000,"MaxLevel":600000}""")]
    [InlineData("ImageLevel", """{"MaxLevel":-1}""")]
    [InlineData("CategoryLevel", """{"Domain":"https://a.test/","ListCategoryConfigs":[]}""")]
    [InlineData("CategoryLevel", """{"ListCategoryConfigs":[{"Path":"a/","NumPieces":3}]}""")]
    [InlineData(
        "CategoryLevel",
        """{"Domain":"https://a.test/","ListCategoryConfigs":[{"Path":"a/","NumPieces":10001}]}"""
    )]
    public void The_default_answers_for_a_value_that_cannot_be_used(string key, string value)
    {
        using var game = TestGame.Start(1, new() { RemoteValues = new() { [key] = value } });

        Assert.Equal(100, GameConfig.GetCoinUnlockJourney());
        Assert.Equal(6, GameConfig.GetJourneyData()!.GetNumJourney());
        // Index 0 stands for picture 1.png: the index counts from zero and the file names from
        // one.
        Assert.Equal("https://builtin.invalid/classic/1.png", ClassicPictures().GetUrl(0));
        Assert.Equal(8, Gallery().GetNumCategory());
        Assert.False(GameConfig.IsShowSplashAd());
        // Several values are read above, but only the bad key may warn, and only once. The exact
        // text names the key and leaves out the value.
        Assert.Equal(
            $"[Remote] The value of {key} cannot be used, so its default holds",
            Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning).Message
        );
    }

    [Fact]
    public void Default_addresses_follow_the_content_root_and_fetched_ones_are_normalised()
    {
        // The fetched address comes out with scheme and host in lower case, the default port 443
        // dropped and the space written as %20. CategoryLevel is not fetched, so its default has
        // to follow ContentRoot.
        var setup = new TestSetup
        {
            Deployment = new() { ContentRoot = "https://cdn.test/jigsaw/" },
            RemoteValues = new() { ["ImageLevel"] = """{"URLServer":"HTTPS://CDN.test:443/new set/"}""" },
        };
        using var game = TestGame.Start(1, setup);

        Assert.Equal("https://cdn.test/jigsaw/", Gallery().Domain);
        Assert.Equal("https://cdn.test/new%20set/1.png", ClassicPictures().GetUrl(0));
    }

    [Fact]
    public void Activated_values_outlast_the_run_and_a_bad_answer_but_not_a_change_of_address()
    {
        // The network lambda captures this variable, so assigning it later changes what the next
        // fetch receives. AdsInGame is a nested object here, while the first test passes it as a
        // string; both forms are read.
        string answer = """{"CoinToUnlockJourney": 70, "AdsInGame": {"NumPiecesToShow": 4}}""";
        var setup = new TestSetup
        {
            Deployment = new() { RemoteValues = "https://values.test/a" },
            Network = new ScriptedWeb(_ => Encoding.UTF8.GetBytes(answer)),
            Boots = false,
        };
        using var game = TestGame.Start(1, setup).FinishBoot();

        // A login page arrives as a normal answer but is not JSON, so the values stored by the
        // first run, 70 and 4, must stay.
        answer = "<html>Please log in</html>";
        game.Restart().FinishBoot();
        Assert.Equal((70, 4), (GameConfig.GetCoinUnlockJourney(), GameConfig.GetAdsInGame()!.NumPiecesToShow));

        // The new address has to be in place before FinishBoot. The network still answers with the
        // HTML page, so 70 could only come from the values stored for the old address; the default
        // of 100 shows that they were not used.
        game.Restart().Runtime.Provide<IRemoteValues>(new Local.HttpRemoteValues("https://values.test/b"));
        game.FinishBoot();
        Assert.Equal(100, GameConfig.GetCoinUnlockJourney());
    }

    private static ImageLevelConfig ClassicPictures() => RemoteConfig.GetValue<ImageLevelConfig>("ImageLevel")!;

    private static ListImageCategoryConfig Gallery() =>
        RemoteConfig.GetValue<ListImageCategoryConfig>("CategoryLevel")!;
}
