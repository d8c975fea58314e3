/*
 * Checks the player's profile document: wallet, level, rate prompt, daily months and quest slots.
 * A test changes the profile through the Profile accessor and, where saving matters, calls Crash,
 * which restarts the game on the file as last written. Whatever is still there afterwards was
 * therefore saved at the time of the change and not on quitting.
 */
using Pellam;
using static Jigsaw.Tests.Records.Records;

namespace Jigsaw.Tests.Records;

public sealed class ProfileTests
{
    private const string Document = nameof(UserProfileData);

    /// <summary>
    /// Pairs each change with the check made after the crash. The lambdas fetch Profile on each
    /// call, so a check reads the reloaded profile and not the one that was changed.
    /// </summary>
    private static readonly Dictionary<string, (Action Change, Func<bool> IsKept)> Gains = new()
    {
        ["gems won"] = (() => Profile.AddCoin(20), () => Profile.GetCoin() == 20),
        ["hint used"] = (() => Profile.UseQtyHint(1), () => Profile.GetQtyHint() == 4),
        ["level won"] = (() => Profile.updateLevelNumber(7), () => Profile.archivedLevel == 7),
        ["tutorial played"] = (() => Profile.SetPlayedTutorial(), () => Profile.IsPlayedTutorial),
    };

    /// <summary>
    /// Only the names go to the theory, since delegates can't be serialized as test data; the test
    /// looks the pair up again.
    /// </summary>
    public static TheoryData<string> GainNames => [.. Gains.Keys];

    [Theory]
    [MemberData(nameof(GainNames))]
    public void A_crash_loses_nothing_won_or_spent(string gain)
    {
        using var game = TestGame.Empty();
        Profile.SetupWallet();
        Gains[gain].Change();
        game.Crash(Document);
        // Setting up the wallet a second time must not hand out the starting amounts again: a used
        // hint has to stay at 4, not return to 5.
        Profile.SetupWallet();
        Assert.True(Gains[gain].IsKept());
    }

    [Fact]
    public void The_wallet_pays_all_or_nothing_and_announces_only_changes_of_gems()
    {
        using var game = TestGame.Empty();
        List<int> announced = [];
        Profile.eventMoneyChanged += announced.Add;
        Profile.SetupWallet();
        Assert.Equal((0, 1, 5), (Profile.GetCoin(), Profile.GetQtyShow(), Profile.GetQtyHint()));

        Profile.AddCoin(35);
        // A balance of 35 can't pay 36, and a negative price is refused too, as it would otherwise
        // add gems.
        Assert.False(Profile.UseCoin(36));
        Assert.False(Profile.UseCoin(int.MinValue));
        Assert.True(Profile.UseCoin(35));
        Assert.False(Profile.UseQtyShow(2));
        Assert.True(Profile.UseQtyShow(1));
        // Five hints are already there, so this sum would overflow; the count has to stop at
        // int.MaxValue.
        Profile.AddQtyHint(int.MaxValue);
        // The event carries the new balance, not the difference. Refused payments, shows and hints
        // raise nothing.
        Assert.Equal([35, 0], announced);
        Assert.Equal((0, 0, int.MaxValue), (Profile.GetCoin(), Profile.GetQtyShow(), Profile.GetQtyHint()));
    }

    [Fact]
    public void The_level_only_rises_and_each_milestone_is_reported_once()
    {
        using var game = TestGame.Empty();
        // The second 10 must not report its milestone again, and 7 and 20 come after higher
        // levels, so they change nothing.
        foreach (int level in new[] { 9, 10, 10, 7, 11, 50, 20 })
            Profile.updateLevelNumber(level);
        Assert.Equal(50, Profile.archivedLevel);
        Assert.Equal(
            ["level_finish_10", "level_finish_50"],
            AnalyticsController.ListTrackingEventInQueue.Select(NameOf)
        );

        static string NameOf(TrackingEvent tracked) => tracked.EventName;
    }

    [Fact]
    public void The_rate_prompt_is_due_on_the_fifth_return_and_never_again()
    {
        using var game = TestGame.Empty();
        Assert.Equal(
            [false, false, false, false, true, false],
            Enumerable.Range(0, 6).Select(_ => Profile.RateCountdown())
        );
        // Even with the counter set back to 1, a prompt that was already given must not come
        // again.
        Profile.rateCountdown = 1;
        Assert.False(Profile.RateCountdown());
    }

    /// <summary>
    /// The damage goes one layer deeper with each case: null containers and a negative level, then
    /// null entries inside lists, then a month with a null day and a day whose layout doesn't
    /// exist.
    /// </summary>
    [Theory]
    [InlineData("""{"wallet":{"walletItem":null},"qProgress":null,"dailyChallengeData":null,"archivedLevel":-4}""")]
    [InlineData("""{"qProgress":[{"qInfo":null}],"dailyChallengeData":[{"Key":202402,"Value":null}]}""")]
    [InlineData("""{"dailyChallengeData":[{"Key":202402,"Value":[null,{"size_type":99,"puzzles_on_start":1}]}]}""")]
    public void A_damaged_profile_is_still_playable(string json)
    {
        using var game = TestGame.Empty().WithFile(Document, json).WithCatalogue();
        Profile.AddCoin(5);
        Assert.Equal((0, 5), (Profile.archivedLevel, Profile.GetCoin()));
        Assert.Equal(new QuestProgress?[4], Profile.qProgress);
        // Goes through the whole month, so that days read from the file and days added to it both
        // need a layout that can be found.
        Assert.All(Enumerable.Range(1, 29).Select(day => Profile.GetDailyLevel(new DateTime(2024, 2, day))), level =>
            Assert.NotNull(GameManagers.Instance.PresetSource.FindDesign(level))
        );
    }

    [Fact]
    public void Quest_slots_get_one_quest_of_each_kind_and_count_only_their_own()
    {
        using var game = TestGame.Empty();
        Scene.Add(new QuestSystem().OnNewObject().Object);
        game.Step();
        Profile.ResetQuest();
        // ResetQuest has filled the slots with one quest of each kind, so no kind is left to
        // create.
        Assert.Null(QuestSystem.Ins.createQuest(Profile.qProgress));

        game.Crash(Document);
        Assert.Equal(
            Enum.GetValues<_QUESTCONDITION>(),
            Profile.qProgress.Select(slot => slot!.qInfo.validCondition).Order()
        );
        var pieces = Profile.qProgress.Single(slot => slot!.qInfo.validCondition == _QUESTCONDITION.PIECES)!;
        // If progress of the wrong kind counted, this call would already reach the goal. The next
        // two calls stop one short of it and then meet it exactly.
        Assert.False(pieces.UpdateProgress(_QUESTCONDITION.LEVELCLEAR, pieces.qInfo.goal));
        Assert.False(pieces.UpdateProgress(_QUESTCONDITION.PIECES, pieces.qInfo.goal - 1));
        Assert.True(pieces.UpdateProgress(_QUESTCONDITION.PIECES, 1));
    }

    [Fact]
    public void A_price_button_answers_each_click_once_by_the_balance_of_that_moment()
    {
        using var game = TestGame.Start(archivedLevel: 1);
        var price = btnGetThis.Template.Create(Scene.Add(Ui.Canvas(int.MaxValue).Object));
        List<string> answers = [];
        // This first setup must be replaced entirely: "stale" in the answers would mean that its
        // handlers are still attached.
        price.SetupBtn(WalletItem.COINS, 2.5f, () => answers.Add("stale"), () => answers.Add("stale"));
        Assert.Equal("2", price.txtCost.Text);
        price.SetupBtn(WalletItem.COINS, 400, () => answers.Add("enough"), () => answers.Add("short"));

        // The button was set up before these gems came in, so 399 giving "short" and 400 giving
        // "enough" shows that the balance is read at the click.
        Profile.AddCoin(399);
        game.Click(price);
        Profile.AddCoin(1);
        game.Click(price);
        Assert.Equal(["short", "enough"], answers);
    }
}
