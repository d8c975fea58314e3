/// <summary>One of the calendar's 42 day buttons.</summary>
public sealed partial class BtnDay : Component
{
    public Image _imgSelectedDay = null!;
    public Label _txtDay = null!;
    public SceneObject _holderStar = null!;
    public Image _imgStarYellow = null!;
    public Progress progress;
    public State state;
    public int TargetScore = -1;
    public int Day;

    private Sequence? _numberColorSeq;

    public enum Progress
    {
        NotPlayed,
        Playing,
        Done,
    }

    public enum State
    {
        Init,
        Disabled,
        Selected,
        Unlocked,
        Locked,
    }

    /// <summary>
    /// Days of the shown month that have already come. Only these show a star or have their
    /// progress looked up.
    /// </summary>
    public bool IsOpen => state is State.Selected or State.Unlocked;

    /// <summary>
    /// Reads progress for the star and the number's colour, so it has to run again after progress
    /// changes; UpdateDaysButtonProgress does so with the state unchanged. Init is ignored and
    /// leaves the button as it was.
    /// </summary>
    public void UpdateState(State state)
    {
        if (state == State.Init)
            return;
        this.state = state;
        _numberColorSeq?.Kill();
        _imgSelectedDay.SetVisible(state == State.Selected);
        _holderStar.SetActive(IsOpen && progress != Progress.NotPlayed);
        // Only a won day is filled here. The part-filled star of a day in play gets its value from
        // UpdateDaysButtonProgress.
        if (IsOpen && progress == Progress.Done)
            SetProgressValue(1);
        _txtDay.Color = NumberColor(Calendar.Ins.calendarRef);
    }

    /// <summary>A number that is no day of a month shows as "-1".</summary>
    public void SetDay(int day)
    {
        bool isDay = Calendar.IsValidDay(day);
        // A cell outside the month keeps its last Day. Select and UpdateDaysButtonProgress both
        // pass over such a cell, as its state is Disabled.
        Day = isDay ? day : Day;
        _txtDay.Text = isDay ? $"{day}" : "-1";
    }

    public void SetProgressValue(float fill)
    {
        _imgStarYellow.SetVisible(true);
        _imgStarYellow.FillAmount = fill;
    }

    /// <summary>
    /// Switches the star on only for a day in play; for the other values the star waits for the
    /// next UpdateState.
    /// </summary>
    public void UpdateProgressState(Progress progress)
    {
        this.progress = progress;
        if (progress == Progress.Playing)
            _holderStar.SetActive(true);
    }

    public void SetTargetScore(int score) => TargetScore = score;

    public void DayCompleteAnimation() { }

    protected override void OnStart()
    {
        _numberColorSeq = new Sequence(this);
        Get<Button>()!.Clicked += Select;
    }

    /// <summary>
    /// Clear hides the "-1" of cells outside the month. A selected day falls to the last arm: one
    /// not yet played takes the selected colour, and one with a star keeps the colour it has.
    /// </summary>
    private Color NumberColor(CalendarRef colors) =>
        state switch
        {
            State.Disabled => Color.Clear,
            State.Locked => colors.numberColorDisabled,
            State.Unlocked => colors.numberColorNormal,
            _ => progress == Progress.NotPlayed ? colors.numberColorSelected : _txtDay.Color,
        };

    /// <summary>
    /// Only the day changes; year and month come from the date already selected. Clicking the
    /// selected day again still sounds, but SetSelectedDateOnCalendar then returns without
    /// redrawing.
    /// </summary>
    private void Select()
    {
        if (state is State.Disabled or State.Locked)
            return;
        AudioManager.Play(SoundDefines.Click);
        var shown = Calendar.Ins.selectedDate;
        Calendar.Ins.SetSelectedDateOnCalendar(shown.Year, shown.Month, Day);
    }
}
