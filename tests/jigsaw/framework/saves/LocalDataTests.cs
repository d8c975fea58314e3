using System.Text;

namespace Jigsaw.Tests.Framework;

public sealed class LocalDataTests
{
    private const string FileName = nameof(Diary);

    private static int StoredCount => SaveFormat.Read<Diary>(DataFolder.Read(FileName)!).count;

    [Fact]
    public void A_new_document_is_written_at_once_and_survives_a_restart()
    {
        using var game = TestGame.Empty();
        Assert.Equal(["init", "load"], Diary.Ins.hooks);
        Assert.Equal(7, StoredCount);

        Diary.Ins.count = 8;
        game.Restart();

        Assert.Equal(8, Diary.Ins.count);
        Assert.Equal(["load"], Diary.Ins.hooks);
    }

    [Fact]
    public void Pauses_and_the_timer_write_only_dirty_documents_and_focus_writes_all()
    {
        using var game = TestGame.Empty();
        Diary.Ins.count = 8;
        game.StayAway(TimeSpan.FromMinutes(2));
        Assert.Equal(7, StoredCount);

        Diary.Ins.dirty = true;
        game.Run(59);
        Assert.Equal(7, StoredCount);
        game.Run(2);
        Assert.Equal(8, StoredCount);

        (Diary.Ins.count, Diary.Ins.dirty) = (9, false);
        game.Runtime.SetFocus(false);
        Assert.Equal(9, StoredCount);
    }

    [Fact]
    public void Each_damaged_file_is_kept_under_a_name_of_its_own()
    {
        using var game = TestGame.Empty();
        foreach (var (content, aside) in new[] { ("first", "Diary.corrupt"), ("second", "Diary.corrupt-2") })
        {
            game.Restart();
            DataFolder.Write(FileName, Encoding.UTF8.GetBytes(content));

            Assert.Equal(["init", "load"], Diary.Ins.hooks);
            Assert.Equal(content, Encoding.UTF8.GetString(DataFolder.Read(aside)!));
            Assert.Equal(7, StoredCount);
            Assert.Contains(game.Logged, entry => entry.Message.Contains(aside));
        }
    }

    [Fact]
    public void A_full_disk_leaves_the_old_file_and_the_next_save_tries_again()
    {
        using var game = TestGame.Empty();
        Diary.Ins.count = 8;
        DataFolder.Current.RefusesWrite = _ => true;
        Diary.Ins.Save();
        Assert.Equal(7, StoredCount);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error);

        DataFolder.Current.RefusesWrite = null;
        Diary.Ins.Save();
        Assert.Equal(8, StoredCount);
    }

    [Fact]
    public void A_file_that_lost_a_value_is_kept_as_it_was_before_it_is_first_written_again()
    {
        using var game = TestGame.Empty();
        byte[] damaged = [.. """{"count":"seven","title":"kept"}"""u8];
        DataFolder.Write(FileName, damaged);

        Assert.Equal((7, "kept"), (Diary.Ins.count, Diary.Ins.title));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("count"));
        Assert.Equal(damaged, DataFolder.Read(FileName));

        Diary.Ins.Save();
        Diary.Ins.Save();
        Assert.Equal(damaged, DataFolder.Read("Diary.corrupt"));
        Assert.False(DataFolder.Exists("Diary.corrupt-2"));
        Assert.Equal("kept", SaveFormat.Read<Diary>(DataFolder.Read(FileName)!).title);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("""{"count":"seven"}""")]
    public void A_damaged_file_that_cannot_be_kept_aside_is_not_overwritten(string content)
    {
        using var game = TestGame.Empty();
        byte[] damaged = Encoding.UTF8.GetBytes(content);
        DataFolder.Write(FileName, damaged);
        DataFolder.Current.RefusesWrite = name => name.Contains("corrupt");
        Diary.Ins.Save();
        Assert.Equal(damaged, DataFolder.Read(FileName));

        DataFolder.Current.RefusesWrite = null;
        Diary.Ins.Save();
        Assert.Equal(damaged, DataFolder.Read("Diary.corrupt"));
        Assert.Equal(7, StoredCount);
    }
}
