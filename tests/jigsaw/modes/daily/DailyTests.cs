/*
 * Plays the daily challenge through its screens: the card on the home screen, the calendar, the
 * trophies and the result panel. A test starts the game at a chosen date, or at the default 15
 * June 2026, marks earlier days as won directly in the profile where needed, and then clicks as a
 * player would. Card and Progress are looked up on each use, so they stay valid after a restart or
 * a change of screen.
 */
using System.Globalization;
using Jigsaw.Art;

namespace Jigsaw.Tests.Daily;

public class DailyTests
{
    private static DailyChallengeProfileData Progress => DailyChallengeProfileData.Ins;
    private static DailyPlay Card => Scene.Find<DailyPlay>()!;

    /// <summary>
    /// Weekdays count from Monday as 0: 1 June 2026 is a Monday and 1 February 2026 a Sunday, hence
    /// 6. The fifth step is kept for a full month, so 28 of 29 days reach only step 4.
    /// </summary>
    [Theory]
    [InlineData(2026, 6, 0, 0, 0)]
    [InlineData(2026, 2, 6, 2, 1)]
    [InlineData(2026, 8, 5, 23, 3)]
    [InlineData(2028, 2, 1, 28, 4)]
    [InlineData(2028, 2, 1, 29, 5)]
    public void A_month_starts_on_its_weekday_and_its_bar_moves_in_steps(
        int year,
        int month,
        int start,
        int won,
        int steps
    ) =>
        Assert.Equal(
            (start, steps),
            (MonthGrid.StartDay(year, month), MonthGrid.StepsReached(won, DateTime.DaysInMonth(year, month)))
        );

    [Fact]
    public void Today_is_played_from_the_card_resumed_after_a_restart_and_won()
    {
        using var game = TestGame.Start(1);
        // The card has to show its picture before it is clicked. The restart comes with four
        // pieces placed, so the card must then offer a play to continue.
        game.RunUntil(() => Card._imgContent.Object.IsActive).Click(Card).PlacePieces(4).Restart();
        Assert.True(Card._txtProgress.Object.IsActive);

        game.Click(Card).Click("Continue").WaitForBoard();
        Assert.Equal(5, game.Board.matchList.Count);
        game.Solve().ClaimReward();
        // Today, the 15th, is now won, so the panel offers the nearest earlier day that is not;
        // the card does the same at home.
        Assert.Equal(new DateTime(2026, 6, 14), Scene.Find<WinningDialog2>()!.cell1!.Get<DailyCell>()!._dateTimePlay);

        game.GoHome();
        Assert.Equal(("June 14", false), (Card._dailyDate.Text, Card._txtProgress.Object.IsActive));
    }

    [Theory]
    [InlineData("2027-01-01", "2026-12-31", "DECEMBER 2026", "31/31")]
    [InlineData("2028-03-01", "2028-02-29", "FEBRUARY 2028", "29/29")]
    public void The_last_day_of_an_earlier_month_wins_its_trophy(
        DateTime today,
        DateTime last,
        string title,
        string score
    )
    {
        using var game = TestGame.Start(1, new() { Now = today });
        // Wins the month from its first day up to the day before last: for 31 December,
        // AddDays(-30) gives the 1st. The handlers are attached only afterwards, so these wins
        // can't appear in announced.
        WinDays(last.AddDays(1 - last.Day), last.AddDays(-1));
        Progress.SetIsWon(today);
        List<string> announced = [];
        DailyChallengeManager.instance.OnDayComplete += date => announced.Add($"day {date.Day}");
        DailyChallengeManager.instance.OnMonthComplete += (_, month) => announced.Add($"month {month}");
        var trophy = Calendar.Ins.dailyTrophyController;

        game.Click("Daily").Click(trophy._btnBack);
        // One step back from today's month selects the only day still open there.
        Assert.Equal((title, last), (Calendar.Ins._txtMonthYear.Text, Calendar.Ins.selectedDate));
        game.Click(Calendar.Ins._btnPlay).Solve().ClaimReward().GoHome();

        // The day has to be announced before the month that it completes.
        Assert.Equal([$"day {last.Day}", $"month {last.Month}"], announced);
        Assert.Equal((score, TrophyArt.Won[last.Month - 1]), (trophy._txtProcessCup.Text, trophy._imgTrophy.Sprite));
        game.Click(Calendar.Ins._btnPlay)
            .RunUntil(() => TestGame.Shows("Play Again"))
            .Click(Scene.Find<PlayAgainDialog>()!.btnClose);

        game.Click(DailyChallengeManager.instance._btnTrophies);
        // The shelf opens on the current year, so December 2026 is a page back when today is in
        // 2027.
        if (last.Year < today.Year)
            game.Click(TrophiesShelf.Ins!._btnPreviousYear);
        Assert.Contains(Scene.FindAll<_TrophiesInfo>(), place =>
            place._imgTrophy.Sprite == TrophyArt.Won[last.Month - 1]
        );
        game.Click(Scene.Find<TrophiesDialog>()!._btnBack).Click("Puzzles");
        // Today and the whole month before are won, so the card goes back further, to the last day
        // of the month before that: 30 November or 31 January.
        Assert.Equal(last.AddDays(-last.Day), Card._dateTimePlay);
    }

    [Fact]
    public void Future_days_are_locked_and_the_months_end_at_the_first_and_at_today()
    {
        using var game = TestGame.Start(1, new() { Now = new(2026, 2, 10) }).Click("Daily");
        var trophy = Calendar.Ins.dailyTrophyController;
        // The 11th is after today, so clicking it must leave the 3rd selected.
        game.Click("3").Click("11");
        Assert.Equal((3, false), (Calendar.Ins.selectedDate.Day, trophy._btnNext.Interactable));

        game.Click(trophy._btnBack);
        // January 2026 is the first month, so there is no way further back, and its last day is
        // selected.
        Assert.Equal((31, false), (Calendar.Ins.selectedDate.Day, trophy._btnBack.Interactable));
        Assert.False(Calendar.Ins._txtCheat.Object.IsActive);
    }

    [Fact]
    public void With_every_day_won_the_card_offers_today_and_the_result_panel_no_day()
    {
        using var game = TestGame.Start(1, new() { Now = new(2026, 2, 2) });
        // Covers the days from the first month up to today, which leaves the card none to catch up
        // on. The restart then makes it choose again, and it must fall back to today.
        WinDays(new(2026, 1, 1), new(2026, 2, 2));
        game.Restart().Run(2).Click(Card).Solve().ClaimReward();

        var panel = Scene.Find<WinningDialog2>()!;
        Assert.Equal(new DateTime(2026, 2, 2), game.Board.datePlayed);
        Assert.NotNull(panel.cell1!.Get<_levelCell>());
        // The second cell may be missing or empty; either way it must not offer a day.
        Assert.Null(panel.cell2?.Get<_levelCell>());
    }

    [Fact]
    public void Offline_the_card_and_the_calendar_say_so_and_work_again_online()
    {
        using var game = TestGame.Start(1, new() { Online = false }).Run(1).Click(Card);
        game.RunUntil(() => TestGame.Shows(LoadingOverlay.FailureText)).Click("Daily").Click(Calendar.Ins._btnPlay);
        game.RunUntil(() => TestGame.Shows(LoadingOverlay.FailureText)).Click("Puzzles").Run(1);
        // Neither failed attempt may leave a board behind.
        Assert.Null(Grid.instance);

        game.Online = true;
        // The same card must work once the connection is back, without a restart.
        Assert.Equal(LevelType.DAILY, game.Click(Card).WaitForBoard().Board._levelStat._type);
    }

    /// <summary>
    /// German month names can be drawn, but for Thai the card has to fall back to English.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "Juni 15")]
    [InlineData("th-TH", "June 15")]
    public void The_card_names_the_month_in_the_device_language_where_the_font_can(string culture, string text)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var game = TestGame.Start(1);
        Assert.Equal(text, Card._dailyDate.Text);
    }

    [Fact]
    public void The_developer_date_marks_only_a_real_date()
    {
        using var game = TestGame.Start(1, new() { Deployment = new() { Console = true } }).Click("Daily");
        var calendar = Calendar.Ins;
        // The field reads day, month, year. June has 30 days, so the 31st must be refused and mark
        // nothing, while 03062026 marks the 3rd, at position 2.
        game.Click(calendar._txtCheat).Type("31062026").Click(calendar._btnCheat);
        Assert.Equal(0, Progress.GetDayCompleted(2026, 6));

        calendar._txtCheat.Text = "03062026";
        game.Click(calendar._btnCheat);
        Assert.Equal(BtnDay.Progress.Done, calendar.days[2].progress);
    }

    [Fact]
    public void The_tutorial_and_the_year_pages_work_when_shown()
    {
        using var game = TestGame.Start(1, new() { Now = new(2027, 2, 5) });
        var tutorial = DialogManager.Instance.ShowDialog<DailyTutorialDialog>()!;
        game.Click("Continue").Click("Continue").Click(tutorial.pageNavigation[0]).Click("OK").Step();
        Assert.Equal((false, true), (tutorial.IsAlive, UserProfileData.Ins.isOpenedDaily));

        var pages = DialogManager.Instance.ShowDialog<DialogAchievement>()!;
        // February 2027 is the current month, so this year's page holds two months, newest first.
        // The page for 2026 holds all twelve and is the earliest, so its back button is hidden.
        Assert.Equal(["February", "January"], Scene.FindAll<Trophy>().Select(cell => cell.monthText.Text));
        game.Click(pages._previousYearButton).Run(1);
        Assert.Equal((12, false), (Scene.FindAll<Trophy>().Count, pages._previousYearButton.IsVisible()));
    }

    /// <summary>
    /// Marks both end days and those between as won, straight in the profile and without playing
    /// them.
    /// </summary>
    private static void WinDays(DateTime first, DateTime last)
    {
        for (var day = first; day <= last; day = day.AddDays(1))
            Progress.SetIsWon(day);
    }
}
