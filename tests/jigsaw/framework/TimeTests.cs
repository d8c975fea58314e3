namespace Jigsaw.Tests.Framework;

public sealed class TimeTests
{
    [Theory]
    [InlineData(93_600, "01d 02h")]
    [InlineData(3_660, "01h 01m")]
    [InlineData(184, "03m 04s")]
    [InlineData(9, "0m 09s")]
    [InlineData(0, "00s")]
    public void A_span_shows_its_two_largest_units(double seconds, string text) =>
        Assert.Equal(text, TimeUtils.ToShortTimeStringFormatShortType(seconds));

    [Fact]
    public void Timestamps_count_the_local_clock()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), "East", "East");
        using var game = TestGame.Empty(new() { Now = new DateTime(1970, 1, 2, 7, 0, 0), Zone = zone });

        Assert.Equal(111_600, TimeUtils.GetCurrentUnixTimestamp());
        Assert.Equal(86_400, TimeUtils.GetCurrentDayUnixTimestamp());
        Assert.Equal(TimeSpan.FromHours(17), TimeUtils.GetTimeLeftDay());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_timer_catches_up_on_a_pause_and_completes(bool loops, int completions)
    {
        using var game = TestGame.Empty();
        var timer = Scene.Add(new SceneObject()).Add<TimerCountdown>();
        int completed = 0;
        timer.Init("tea", loops, 2, _ => completed++, null);
        timer.StartCountDown();

        TimeUtils.OnInterrupted();
        game.Clock.Advance(TimeSpan.FromSeconds(1.5));
        TimeUtils.UpdateTimeAfterInterrupt();
        TimeUtils.UpdateTimeAfterInterrupt();
        Assert.Equal(0.75, timer.Progress, precision: 3);

        game.Run(5);
        Assert.Equal(completions, completed);
        Assert.Equal(completions, game.Logged.Count(entry => entry.Message == "[Timer] tea go !!!"));
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, null)]
    public void A_counting_timer_wakes_a_resting_host_when_it_ends_or_every_frame_it_reports(
        bool reportsCounting,
        float? rest
    )
    {
        using var game = TestGame.Empty();
        var timer = Scene.Add(new SceneObject()).Add<TimerCountdown>();
        timer.Init("tea", false, 3, _ => { }, reportsCounting ? _ => { } : null);
        timer.StartCountDown();
        game.Run(1);

        var answer = (float?)game.Runtime.MayRest()?.TotalSeconds;
        Assert.Equal(rest is null, answer is null);
        Assert.Equal(rest.GetValueOrDefault(), answer.GetValueOrDefault(), TestGame.FrameSeconds);
    }

    [Fact]
    public void The_timed_save_wakes_a_resting_host_when_it_is_due()
    {
        using var game = TestGame.Start(1);
        game.Host = () =>
        {
            game.Runtime.Frame(TestGame.FrameSeconds);
            game.Runtime.Stage.Prepare();
        };
        game.RunUntil(() => game.Runtime.MayRest() is not null);
        var data = LocalData.Ins!;
        data.LastSaveDataTime = WallClock.UtcNow.AddMinutes(-data.FrequencySaveDataTime).AddSeconds(2);
        game.Step();

        var answer = (float?)game.Runtime.MayRest()?.TotalSeconds;
        Assert.Equal(2 - TestGame.FrameSeconds, answer.GetValueOrDefault(), 1e-3);
    }

    [Theory]
    [InlineData("en-US", 17, 21, 22)]
    [InlineData("de-DE", 17, 22, 23)]
    [InlineData("en-US", 21, 28, 22)]
    [InlineData("de-DE", 21, 22, 22)]
    public void The_week_ends_by_the_culture_except_on_a_Sunday(string culture, int today, int lastDay, int endsAt)
    {
        using var game = TestGame.Empty(new() { Now = new(2026, 6, today, 10, 0, 0) });
        using var device = new DeviceCulture(culture);
        Assert.Equal(new DateTime(2026, 6, lastDay, 10, 0, 0), TimeUtils.LastDayOfWeek());
        Assert.Equal(new DateTime(2026, 6, endsAt) - game.Setup.Now, TimeUtils.GetTimeLeftOfWeek());
    }
}
