namespace Pellam;

public sealed partial class UserProfileData
{
    /// <summary>In the order won. Files written before there were any lack the member, and have none.</summary>
    public List<PendingWin> pendingWins = [];

    /// <summary>Writes the note of a win at once: the first thing that the win writes.</summary>
    public PendingWin NoteWin(int index, DateTime date, LevelStat stat)
    {
        var won = new PendingWin(index, date, stat);
        pendingWins.Add(won);
        Save();
        return won;
    }

    public void SetRecorded(PendingWin won)
    {
        won.isRecorded = true;
        Save();
    }

    /// <summary>Finishes the wins that a quit or a crash cut short. At the start, before anything reads the records.</summary>
    public void FinishWins()
    {
        foreach (var won in pendingWins.FindAll(won => !won.isRecorded))
        {
            won.Finish();
            SetRecorded(won);
        }
    }

    /// <summary>At the claim of its gems. Writes nothing, so that the write that adds the gems carries it along.</summary>
    public void ForgetWin(PendingWin won) => pendingWins.Remove(won);

    private void MendPendingWins()
    {
        pendingWins = pendingWins?.FindAll(won => won?.stat is not null) ?? [];
        pendingWins.ForEach(won => won.Mend());
    }
}
