public sealed partial class _mainUI
{
    public Sprite _clearedQuest = null!;
    public Sprite _unclearedQuest = null!;
    /// <summary>
    /// The colours and the two sprites above are set by Quests() while the page is built, before
    /// ShowQuest reads them.
    /// </summary>
    public Color _qTCompletedColor;
    public Color _qTnotCompletedColor;
    public List<QuestUI> questUis = [];
    public Label _qTimer = null!;

    /// <summary>
    /// Pairs rows and quests by position. Zip stops at the shorter list: with 4 rows and 3 quests,
    /// the fourth row is not touched and stays hidden as it was built.
    /// </summary>
    public void UpdateQuestUI()
    {
        foreach (var (row, quest) in questUis.Zip(UserProfileData.Ins.qProgress))
        {
            row._qSlot.SetActive(quest is not null);
            if (quest is not null)
                ShowQuest(row, quest);
        }
    }

    /// <summary>
    /// Numbers are not padded: 3 and 5 give "3h 5m".
    /// </summary>
    public void SetQuestTimer(int h, int m) => _qTimer.Text = FormattableString.Invariant($"{h}h {m}m");

    private void ShowQuest(QuestUI row, QuestProgress quest)
    {
        row._qName.Text = quest.qInfo.description;
        row._qName.Color = quest.isComplete ? _qTCompletedColor : _qTnotCompletedColor;
        row._qBackground.Sprite = quest.isComplete ? _clearedQuest : _unclearedQuest;
        row._progressTxt.Text = FormattableString.Invariant($"{quest.progress}/{quest.qInfo.goal}");
        // Complete outranks locked, so a quest with both flags shows the check alone.
        row._progressTxt.Object.SetActive(!quest.isComplete && !quest.isLocked);
        row._completedCheck.SetActive(quest.isComplete);
        row._lockedIcon.SetActive(quest.isLocked && !quest.isComplete);
    }
}
