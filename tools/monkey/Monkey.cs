namespace Jigsaw.Tools.Monkey;

/// <summary>Does random things to the whole game, with enough correct moves among them to get through levels.</summary>
public sealed partial class Monkey
{
    private const int StepsBetweenWaysHome = 1500;

    private readonly TestGame game;
    private readonly Dice dice;
    private readonly Ledger ledger = new();
    private readonly (int Weight, Action Act)[] repertoire;

    private Monkey(TestGame game, long seed)
    {
        (this.game, dice) = (game, new Dice(seed));
        repertoire =
        [
            (260, PlaceAPiece),
            (170, ClickAControl),
            (40, DoubleClickAControl),
            (70, ClickAnywhere),
            (30, MisplaceAPiece),
            (50, DragAnywhere),
            (20, PressAndKeepHolding),
            (40, TurnTheWheel),
            (260, LetTimePass),
            (12, Pause),
            (8, SwitchWindows),
            (10, ChangeTheAds),
            (10, ChangeTheNetwork),
            (3, JumpTheClock),
            (2, Restart),
        ];
    }

    /// <summary>Answers a summary of how far the monkey got.</summary>
    /// <exception cref="MonkeyFinding">The game threw, lost something of the player's, or left no way home.</exception>
    public static string Play(long seed, int steps)
    {
        using var game = TestGame.Start(StartingLevel(seed), Setup(seed));
        var monkey = new Monkey(game, seed);
        for (int step = 1; step <= steps; step++)
        {
            var action = step % StepsBetweenWaysHome == 0 || step == steps ? monkey.FindTheWayHome : monkey.Choose();
            try
            {
                action();
                monkey.ledger.Check();
                game.Logged.Clear();
            }
            catch (Exception cause)
            {
                throw new MonkeyFinding(seed, step, action.Method.Name, cause);
            }
        }
        return $"Seed {seed}: {steps} steps without a finding; {Ledger.Summary()}.";
    }

    // Some seeds begin as new players, some near the end of the built-in pictures and some near the end of the list.
    private static int StartingLevel(long seed) => new[] { 8, 0, 57, 116 }[seed & 3];

    private static TestSetup Setup(long seed) =>
        new()
        {
            Seed = seed,
            Now = new DateTime(2027, 12, 20, 22, 0, 0),
            RemoteValues = new()
            {
                ["TimeWaitToShowInterstitial"] = 20,
                ["WaitingTimeForFirstInters"] = 20,
                ["SplashAdsEnabled"] = true,
                ["CoinToUnlockJourney"] = 30,
                ["AdsInGame"] = new AdsInGame { Enabled = true },
            },
        };

    private Action Choose()
    {
        int roll = dice.Range(0, repertoire.Sum(entry => entry.Weight));
        return repertoire.First(entry => (roll -= entry.Weight) < 0).Act;
    }
}
