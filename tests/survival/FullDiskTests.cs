/*
 * Checks what the player sees and what stays on disk when save files cannot be written. Each test
 * opens a board, makes the storage fail, then places pieces, since placing a piece is what
 * triggers a save. RefusesWrite is asked with the name of a save, and null lets writes through
 * again.
 */
namespace Jigsaw.Tests.Survival;

public sealed class FullDiskTests
{
    private const float LongerThanAMessage = 5;

    [Fact]
    public void A_full_disk_is_told_once_and_told_again_only_after_progress_was_saved_in_between()
    {
        using var game = TestGame.Start(archivedLevel: 4).StartClassic(5).WaitForBoard();
        var disk = game.Storage;
        // Compared again after the refused saves, to show that they leave the last good file byte
        // for byte as it was.
        byte[] before = disk.Read(nameof(LevelProgressSave))!;

        disk.RefusesWrite = _ => true;
        game.PlacePieces(1).Step();
        Assert.True(TestGame.Shows(UnsavedProgress.Message));
        // The first message has to run out before the check below, or it could not be told from a
        // second one.
        game.Run(LongerThanAMessage).PlacePieces(2).Step();
        Assert.False(TestGame.Shows(UnsavedProgress.Message));
        Assert.Equal(before, disk.Read(nameof(LevelProgressSave)));
        Assert.Contains(game.Logged, entry => entry.Message.Contains($"{nameof(LevelProgressSave)} cannot be written"));

        disk.RefusesWrite = null;
        // This save succeeds, which arms the message again for the next refusal.
        game.PlacePieces(1).Step();
        var saved = SaveFormat.Read<LevelProgressSave>(disk.Read(nameof(LevelProgressSave))!);
        Assert.Equal(game.Board.matchList.Count, saved.MainLevelProgressDatas[5].matchedList.Count);
        Assert.False(TestGame.Shows(UnsavedProgress.Message));

        disk.RefusesWrite = _ => true;
        game.Run(LongerThanAMessage).PlacePieces(1).Step();
        Assert.True(TestGame.Shows(UnsavedProgress.Message));
    }

    [Fact]
    public void A_folder_in_the_place_of_a_save_file_is_named_and_not_taken_for_a_full_disk()
    {
        using var game = TestGame.Start(archivedLevel: 4).StartClassic(5).WaitForBoard();
        string file = game.Storage.PathOf(nameof(LevelProgressSave));
        File.Delete(file);
        // A directory under the save's own name makes the write fail with no help from
        // RefusesWrite.
        Directory.CreateDirectory(file);

        game.PlacePieces(1).Step();

        Assert.True(TestGame.Shows(UnsavedProgress.FolderInTheWay(nameof(LevelProgressSave))));
        Assert.False(TestGame.Shows(UnsavedProgress.Message));
    }

    [Fact]
    public void A_document_that_the_disk_turned_away_is_written_at_the_next_save_of_any_other()
    {
        using var game = TestGame.Start(archivedLevel: 4).StartClassic(5).WaitForBoard();
        var disk = game.Storage;
        int coins = UserProfileData.Ins.GetCoin();

        // Only the profile is refused, so the coins stay in memory while other saves could still
        // succeed.
        disk.RefusesWrite = name => name == nameof(UserProfileData);
        UserProfileData.Ins.AddCoin(7);
        disk.RefusesWrite = null;
        // Changes level progress, not coins, yet the save has to carry the waiting profile along.
        game.PlacePieces(1).Step();

        var saved = SaveFormat.Read<UserProfileData>(disk.Read(nameof(UserProfileData))!);
        Assert.Equal(coins + 7, saved.GetCoin());
    }
}
