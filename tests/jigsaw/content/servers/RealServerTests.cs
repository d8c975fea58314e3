/*
 * Runs the game against a local nginx process and checks that downloaded pictures outlive both the
 * server and a game restart. Pictures from the content tree go into a scratch folder, the first
 * loads run while nginx is up, and the same loads are repeated once it is disposed.
 */
using Jigsaw.Art.Pictures;
using Jigsaw.Local;

namespace Jigsaw.Tests.Content;

[Outside]
public sealed class RealServerTests : IDisposable
{
    private static readonly string[] Paths = ["daily/2/29.png", "journey_jpeg/0/title.jpeg"];

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("jigsaw-nginx-");

    [Fact]
    public void Pictures_from_nginx_are_still_there_after_it_has_stopped_and_the_game_has_restarted()
    {
        string? program = Nginx.Find();
        // A missing nginx skips the test, except where CI is "true": there the next assertion
        // fails, so a build cannot pass by skipping.
        Assert.SkipWhen(
            program is null && Environment.GetEnvironmentVariable("CI") != "true",
            "nginx is not installed."
        );
        Assert.True(program is not null, "CI must have nginx installed.");
        var site = new Storage(Path.Combine(scratch.FullName, "site"));
        foreach (string path in Paths)
            site.Write(path, ContentTree.Read(path));

        using var origin = new BuiltInOrigin();
        using var game = TestGame.Empty(new() { Network = origin });
        string root;
        using (var nginx = new Nginx(program, scratch.FullName))
        {
            root = nginx.Root;
            var requests = Paths.Select(path => Brisel.get().load(root, path).StartNoting()).ToList();
            // Outcomes arrive as frames run, so nginx has to stay up until each list holds "end".
            game.RunUntil(() => requests.TrueForAll(outcomes => outcomes.Contains("end")));
        }

        game.Restart();
        foreach (string path in Paths)
        {
            Assert.Equal(["downloaded", "end"], Brisel.get().load(root, path).StartNoting());
            Assert.Equal(Painter.Width, Brisel.GetSpritePath(path)!.Texture.Width);
            Assert.Equal(site.Read(path), game.Storage.Read(TestPictures.CacheFile(path)));
        }
    }

    public void Dispose() => scratch.Delete(recursive: true);
}
