/*
 * Checks which layout and picture a level record gets in the classic, daily, gallery and journey
 * modes. Each test starts an empty TestGame, and those that need the catalogue or remote values
 * then call WithCatalogue, which brings up the GameManagers singleton behind Catalogue. Tests that
 * look for a picture store or serve small PNGs of known widths, so the width of the returned
 * sprite tells which file was found.
 */
using Jigsaw.Art.Pictures;
using Jigsaw.Tests.Content;
using Pellam;
using Pellam.SO;
using PellamCore;
using static Jigsaw.Tests.Records.Records;

namespace Jigsaw.Tests.Records;

public sealed class CatalogueTests
{
    private static GameManagers Catalogue => GameManagers.Instance;

    [Fact]
    public void Levels_past_the_authored_list_get_records_of_their_own()
    {
        using var game = TestGame.Empty().WithCatalogue();
        int authored = Catalogue.NormalLevel.Count;
        // GetLevel counts from zero but Index counts from one, so the first level past the list is
        // asked for as authored and has Index authored + 1.
        var further = Enumerable.Range(authored, 200).Select(Catalogue.GetLevel).ToList();

        Assert.Equal(1, Catalogue.NormalLevel[0].Index);
        Assert.Equal(Enumerable.Range(authored + 1, 200), further.Select(level => level.Index));
        Assert.Same(further[0], Catalogue.GetLevel(authored));
        Assert.All(further, level => Assert.NotNull(Catalogue.PresetSource.FindDesign(level)));
    }

    [Fact]
    public void A_month_is_made_once_with_varied_layouts_and_completed_when_it_is_short()
    {
        using var game = TestGame.Empty().WithCatalogue();
        // Asking for one day makes the whole month, kept under year * 100 + month. February 2024
        // has 29 days, and day 10 is at position 9.
        var tenth = Profile.GetDailyLevel(new DateTime(2024, 2, 10));
        var month = Profile.dailyChallengeData[202402];
        Assert.Equal(29, month.Count);
        Assert.Same(month[9], tenth);
        Assert.True(month.DistinctBy(level => level.Layout()).Count() > 10);

        // The crash reloads the month from its file, while the variable month still holds the list
        // from before and serves as the expected value. With nine days cut off, asking for day 29
        // must refill the list and leave the first 20 layouts alone.
        game.Crash(nameof(UserProfileData)).WithCatalogue();
        Profile.dailyChallengeData[202402].RemoveRange(20, 9);
        Assert.Equal(month[28].Index, Profile.GetDailyLevel(new DateTime(2024, 2, 29)).Index);
        Assert.Equal(
            month[..20].Select(Records.Layout),
            Profile.dailyChallengeData[202402][..20].Select(Records.Layout)
        );
    }

    [Fact]
    public void A_gallery_picture_always_has_the_same_layout()
    {
        using var game = TestGame.Empty().WithCatalogue();
        var first = Profile.GetCategoryLevel(30005);
        // Another picture is asked for in between, so the equal layouts can come neither from a
        // reused record nor from the order of the calls.
        Profile.GetCategoryLevel(7);
        var again = Profile.GetCategoryLevel(30005);
        Assert.NotSame(first, again);
        Assert.Equal((30005, first.Layout()), (again.Index, again.Layout()));
    }

    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(0, 999, false)]
    [InlineData(-1, 0, false)]
    public void A_frame_takes_the_layout_of_its_saved_play_if_that_exists(int size, int preset, bool isTaken)
    {
        using var game = TestGame.Empty();
        // Journey level 305 is frame 5 of book 3. The play is saved before GetLevelData because
        // the book keeps the level it makes.
        LevelProgressSave.Ins.SaveJourneyProgress(305, Play(new() { size_type = size, preset = preset }));
        var book = new JourneyData { index = 3 };
        var level = book.GetLevelData(5);

        Assert.Equal((305, isTaken), (level.Index, level.Layout() == (size, preset)));
        Assert.NotNull(GameDefinesData.Ins.PresetSource.FindDesign(level));
        Assert.Same(level, book.GetLevelData(5));
    }

    [Theory]
    [InlineData(-1, 60, 62, Painter.Width)]
    [InlineData(-1, 61, 62, 1)]
    [InlineData(30, 32, 32, 2)]
    [InlineData(70, 65, 72, null)]
    public void A_classic_level_finds_its_built_in_picture_or_the_one_it_downloads(
        int startFrom,
        int number,
        int levels,
        int? width
    )
    {
        // The picture's width is the first digit of the requested file name: from start 30, level
        // 32 gets a picture of width 2. With start 70, level 65 lies between the built-in pictures
        // and the first download, so it finds none.
        var web = new ScriptedWeb(address => TestPictures.Png(address.Segments[^1][0] - '0', 1));
        using var game = TestGame.Empty(new() { Network = web });
        var config = new ImageLevelConfig { StartFrom = startFrom, URLServer = "HTTPS://Pictures.Test/my levels/" };
        game.WithCatalogue((RemoteDefines.IMAGE_LEVEL, new ImageLevelConfigSO { Data = config }));
        var level = Catalogue.GetLevel(number - 1);
        // Before the download only a level with a built-in picture may return a sprite.
        Assert.Equal(width == Painter.Width, level.GetSprite() is not null);

        Brisel.get().load(config.GetUrl(level.GetIndexToDownload())).start();
        game.Run(0.1f);
        Assert.Equal((levels, width), (ImageBundleManager.Instance.GetMaxImage(), level.GetSprite()?.Texture.Width));
    }

    [Fact]
    public void The_other_modes_find_their_pictures_under_their_cache_keys()
    {
        var gallery = new ListImageCategoryConfig
        {
            ListCategoryConfigs = [new() { Path = "a/" }, new() { Path = "b/" }],
        };
        using var game = TestGame.Empty();
        game.WithCatalogue((RemoteDefines.CATEGORY_LEVEL, new ImageCategoryConfigSO { Data = gallery }));
        // The files get widths 1 to 4 in this order. Index 10007 is picture 7 of the second
        // category, b/, while 90007 names a category past the list and falls back to the first,
        // a/.
        string[] keys = ["b/7.png", "a/7.png", "journey_jpeg/3/5.jpeg", "https://builtin.invalid/daily/3/5.png"];
        foreach (var (number, key) in keys.Index())
            game.Storage.Write(TestPictures.CacheFile(key), TestPictures.Png(number + 1, 1));

        // Both dates use this one record, which keeps its first sprite: 6 March has no file, yet
        // the width stays 4.
        var daily = new LevelData();
        Sprite?[] found =
        [
            new LevelData { Index = 10007 }.GetGallerySprite(),
            new LevelData { Index = 90007 }.GetGallerySprite(),
            new LevelData { Index = 305 }.GetJourneySprite(),
            daily.GetDailySprite(new DateTime(2031, 3, 5)),
            daily.GetDailySprite(new DateTime(2031, 3, 6)),
        ];
        Assert.Equal([1, 2, 3, 4, 4], found.Select(sprite => sprite?.Texture.Width));
    }

    [Fact]
    public void A_level_forgets_a_picture_that_could_not_be_drawn()
    {
        using var game = TestGame.Empty();
        game.Storage.Write(TestPictures.CacheFile("journey_jpeg/0/0.jpeg"), TestPictures.Truncated);
        var level = new LevelData();
        // The truncated file still yields a sprite at first. It has to be put on a target and
        // drawn by the screenshot before the failure shows and the level drops it.
        TestPictures.NewTarget().Sprite = level.GetJourneySprite();
        Assert.NotNull(level.GetJourneySprite());
        game.Step().Screenshot().Dispose();
        Assert.Null(level.GetJourneySprite());
    }
}
