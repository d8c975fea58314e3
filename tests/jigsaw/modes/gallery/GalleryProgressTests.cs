/*
 * Checks the record of finished gallery pictures and the choice of the next picture to offer. A
 * picture id is category * 10000 + position, so 20003 is position 3 of category 2. The document
 * tests read the record through Finished, before and after a Crash that reloads it from its file.
 */
using Jigsaw.Tests.Records;

namespace Jigsaw.Tests.Gallery;

public sealed class GalleryProgressTests
{
    private const string Document = nameof(GalleryProfileData);

    private static GalleryProfileData Progress => GalleryProfileData.Ins;

    /// <summary>
    /// The earlier form holds only a count per category: 3 for category 2 becomes pictures 0, 1 and
    /// 2, and a count of 0 adds no entry. With Version 1 the old counts are ignored.
    /// </summary>
    [Theory]
    [InlineData(0, "2: 0 1 2")]
    [InlineData(1, "")]
    public void Only_a_document_of_the_earlier_form_is_migrated(int version, string expected)
    {
        using var game = TestGame
            .Empty()
            .WithFile(
                Document,
                $$"""{"$type":"{{Document}}","GallerySave":[{"Key":2,"Value":3},{"Key":5,"Value":0}],"Version":{{version}}}"""
            );
        Assert.Equal(expected, Finished());

        // Loading again must give the same list and not add to it.
        game.Crash(Document);
        Assert.Equal((expected, 1, false), (Finished(), Progress.Version, Progress.isLoading));
    }

    [Fact]
    public void A_win_is_recorded_once_and_only_in_a_category_that_was_opened()
    {
        using var game = TestGame.Empty();
        Progress.SetCompleted(20003);
        Assert.Equal("", Finished());

        // Asking about the category's first picture also opens the category, which is why the same
        // win is dropped before this line and recorded after it.
        Assert.True(Progress.IsGalleryUnlocked(20000));
        Progress.SetCompleted(20003);
        Progress.SetCompleted(20003);
        Assert.True(Progress.IsGalleryUnlocked(20001));

        game.Crash(Document);
        Assert.Equal("2: 3", Finished());
    }

    [Fact]
    public void The_next_picture_is_neither_finished_nor_the_one_to_leave_out()
    {
        using var game = TestGame.Start(4);
        var manager = GalleryManager.instance;
        int last = 20000 + manager.GetGalleryByName("Towns")!.GetNumLevel() - 1;
        foreach (var category in manager.GetGalleryList())
        {
            Progress.SetUnlockGallery(category.FirstId);
            // Leaves just two pictures unfinished, 20001 and the last of Towns, so even the random
            // choice has a known result.
            foreach (int id in Enumerable.Range(category.FirstId, category.GetNumLevel()).Except([20001, last]))
                manager.UpdateCompleteJourney(id);
        }

        // The search starts at the given picture itself and runs to the end of its category. It
        // doesn't wrap round: from 20002 with last left out, 20001 is not found.
        Assert.Equal(20001, manager.GetNextLevel(20001, -1)?.Index);
        Assert.Equal(last, manager.GetNextLevel(20002, -1)?.Index);
        Assert.Null(manager.GetNextLevel(20002, last));
        Assert.Null(manager.GetNextLevel(990000, -1));
        // The picture to leave out is 20001 here, so last is the only one to draw, and once that
        // is finished there is none.
        Assert.Equal(last, manager.GetRandomAvailableLevels(20001)?.Index);

        manager.UpdateCompleteJourney(last);
        Assert.Null(manager.GetRandomAvailableLevels(20001));
    }

    /// <summary>
    /// Writes each category with its finished positions, such as "2: 0 1 2", and an empty text when
    /// there is none.
    /// </summary>
    private static string Finished() =>
        string.Join(", ", Progress.GalleryLevelSave.Select(entry => $"{entry.Key}: {string.Join(' ', entry.Value)}"));
}
