/*
 * Checks the saved state of the story books without their pages, by calling JourneyProfileData and
 * reading the frame states back, in part after a crash.
 */
using Jigsaw.Tests.Records;

namespace Jigsaw.Tests.Journey;

public sealed class JourneyProgressTests
{
    private static JourneyProfileData Progress => JourneyProfileData.Ins;

    [Fact]
    public void Frames_open_in_order_in_a_bought_book_and_are_never_taken_back()
    {
        using var game = TestGame.Empty();
        Progress.SetFrameComplete(3, 1);
        Assert.Equal("LLLL", States(3));

        Progress.SetUnlocked(3);
        game.Crash(nameof(JourneyProfileData));
        Assert.Equal("ULLL", States(3));

        // Frame 1 is completed before frame 0 and still counts: the result is P for both, U for
        // frame 2 and L for frame 3. Unlocking the book again must not reset that.
        Progress.SetFrameComplete(3, 1);
        Progress.SetFrameComplete(3, 0);
        game.Crash(nameof(JourneyProfileData));
        Progress.SetUnlocked(3);
        Assert.Equal(("PPUL", "LLLL"), (States(3), States(2)));
    }

    [Fact]
    public void Moving_on_from_a_book_unlocks_the_next_one_if_there_is_one()
    {
        using var game = TestGame.Start(4);
        int last = JourneyManager.instance.GetNumJourney() - 1;
        Progress.SetComplete(0);
        // No book follows the last one, so this call must add no entry.
        Progress.SetComplete(last);

        Assert.Equal(1, Progress.currentJourney);
        Assert.Equal([1], Progress.JourneySave.Keys);
    }

    /// <summary>
    /// One letter for each of four frames, the first of its state's name.
    /// </summary>
    private static string States(int book) =>
        string.Concat(Enumerable.Range(0, 4).Select(frame => Progress.GetFrameState(book, frame).ToString()[0]));
}
