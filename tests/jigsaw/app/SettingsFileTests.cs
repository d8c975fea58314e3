/*
 * Checks how SettingsFile.Parse turns JSON into a Deployment, and that a refusal names the faulty
 * setting without giving away the lookup key.
 */
using Jigsaw.App;

namespace Jigsaw.Tests.App;

public class SettingsFileTests
{
    [Fact]
    public void Addresses_are_normalised_and_what_is_not_named_keeps_its_default()
    {
        var read = SettingsFile.Parse(
            """
            {
              "contentRoot": "HTTPS://CDN.test:443/my pictures",
              "lookupEndpoint": "http://127.0.0.1:8080", "lookupKey": "Secret123456789",
              "askConsent": true, "bannerAds": false
            }
            """
        );

        var expected = new Deployment
        {
            ContentRoot = "https://cdn.test/my%20pictures/",
            Lookup = new("http://127.0.0.1:8080/", "Secret123456789"),
            AsksConsent = true,
            BannerAds = false,
        };
        // Settings absent from the JSON are compared with those of a fresh Deployment, which is
        // how their defaults are checked.
        Assert.Equal(expected, read);
        Assert.DoesNotContain("Secret", read.ToString());
    }

    /// <summary>
    /// Names must match in case, and a name given twice is refused. Broken JSON is reported by its
    /// line, without quoting the text there.
    /// </summary>
    [Theory]
    [InlineData("""{"contentroot": "https://a.test/"}""", "contentroot")]
    [InlineData("""{"console": true}""", "console")]
    [InlineData("""{"probe": "a.test"}""", "probe")]
    [InlineData("""{"storePage": "file:///bin/sh"}""", "storePage")]
    [InlineData("""{"contentRoot": "https://a.test/?x=1"}""", "contentRoot")]
    [InlineData("""{"askConsent": "yes"}""", "askConsent")]
    [InlineData("""{"bannerAds": true, "bannerAds": false}""", "bannerAds")]
    [InlineData("""{"lookupEndpoint": "http://ip.test", "lookupKey": "Secret123456789"}""", "lookupEndpoint")]
    [InlineData("""{"lookupEndpoint": "https://ip.test", "lookupKey": "Secret"}""", "lookupKey")]
    [InlineData("""{"lookupKey": "Secret123456789"}""", "without \"lookupEndpoint\"")]
    [InlineData("""{"lookupKey": Secret123456789}""", "line 1")]
    [InlineData("[]", "object")]
    public void A_refusal_names_what_is_wrong_and_not_the_key(string json, string named)
    {
        string message = Assert.Throws<SettingsException>(() => SettingsFile.Parse(json)).Message;

        Assert.Contains(named, message);
        Assert.DoesNotContain("Secret", message);
    }
}
