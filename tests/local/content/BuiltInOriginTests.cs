/*
 * Checks which addresses BuiltInOrigin answers itself and which it hands to the wrapped network,
 * by fetching each through Web.Get and counting the requests that got outside.
 */
using Jigsaw.App;
using Jigsaw.Local;

namespace Jigsaw.Tests.Content;

public sealed class BuiltInOriginTests
{
    /// <summary>
    /// Port 81 on the built-in host gets a 404 and is not passed on, while a host that merely
    /// begins with the same name goes outside. PNG and JFIF are marks found inside the image bytes
    /// themselves.
    /// </summary>
    [Theory]
    [InlineData(Deployment.BuiltInRemoteValues, 200, "{\"a\":1}")]
    [InlineData(Deployment.BuiltInProbe, 200, "OK")]
    [InlineData(Deployment.BuiltInRoot + "classic/1.png?fresh", 200, "PNG")]
    [InlineData(Deployment.BuiltInRoot + "journey_jpeg/5/8.jpeg", 200, "JFIF")]
    [InlineData(Deployment.BuiltInRoot + "daily/2/30.png", 404, "")]
    [InlineData("http://builtin.invalid:81/probe", 404, "")]
    [InlineData("https://builtin.invalid.test/probe", 200, "outside")]
    public void Only_other_hosts_reach_the_network(string address, int status, string bodyPart)
    {
        var outside = new ScriptedWeb(_ => "outside"u8.ToArray());
        using var origin = new BuiltInOrigin(outside) { RemoteValues = "{\"a\":1}" };
        using var game = TestGame.Empty(new() { Network = origin });
        var answer = Web.Get(address);
        game.RunUntil(() => answer.IsDone);

        Assert.Equal(status, answer.Status);
        Assert.Contains(bodyPart, answer.Text, StringComparison.Ordinal);
        Assert.Equal(bodyPart == "outside" ? 1 : 0, outside.Requests.Count);
    }
}
