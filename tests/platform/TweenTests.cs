namespace Jigsaw.Tests.Platform;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly SceneObject target = Scene.Add(new SceneObject().Hidden());

    private float X => target.Position.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStartingValueAppliesAtOnceAndTheDefaultEaseIsOutQuad()
    {
        bool started = false;
        target.TweenX(8, 1).From(4).After(1).OnStart(() => started = true);
        game.Run(0.9f);
        Assert.Equal((4, false), (X, started));
        game.Run(0.6f);
        Assert.Equal(7, X, 0.001f);
        Assert.True(started);
    }

    [Fact]
    public void ADelayedTweenReadsItsStartLateAndTheLaterTweenWins()
    {
        target.TweenX(100, 4).Eased(Ease.Linear);
        target.TweenX(0, 2).Eased(Ease.Linear).After(1);
        game.Run(2);
        Assert.Equal(12.5f, X, 0.01f);
    }

    [Fact]
    public void NoDurationAppliesAtOnceUnlessDelayed()
    {
        target.TweenX(1, 0).From(0);
        target.TweenY(5, 0).After(1);
        Assert.Equal(new Vector2(1, 0), target.Position.XY);
        game.Run(1);
        Assert.Equal(new Vector2(1, 5), target.Position.XY);
    }

    [Fact]
    public void KilledAndOrphanedTweensNeverComplete()
    {
        Tweens.Delay(1, () => Assert.Fail("killed by id")).WithId("hand");
        target.TweenX(1, 1).Then(() => Assert.Fail("target gone"));
        Tweens.Kill("hand");
        target.DestroyNow();
        game.Run(2);
        Assert.Equal(0, X);
    }

    [Fact]
    public void ALoopingSequenceRepeatsItsCallsAndMoves()
    {
        List<string> calls = [];
        new Sequence()
            .Call(() => calls.Add($"down {X}"))
            .Interval(0.5f)
            .Append(target.TweenX(10, 1).From(2).Eased(Ease.Linear))
            .Call(() => calls.Add($"up {X}"))
            .Interval(0.5f)
            .Loop();
        game.Run(3);
        Assert.Equal(6, X, 0.01f);
        game.Run(0.6f);
        Assert.Equal(["down 2", "up 10", "down 10", "up 10"], calls);
    }

    [Fact]
    public void APathPassesThroughItsPointsAndSwingsEndWhereTheyBegan()
    {
        target.TweenPath([new(5, 5, 0), new(10, 0, 0)], 1).Eased(Ease.Linear);
        target.PunchScale(new Vector3(0.5f), 1);
        target.ShakeRotation(1, 30);
        game.Run(0.5f);
        Assert.True(Vector3.Distance(new(5, 5, 0), target.Position) < 0.01f);
        Assert.NotEqual(Vector3.One, target.LocalScale);

        game.Run(0.5f);
        Assert.Equal((new Vector3(10, 0, 0), Vector3.One, 0f), (target.Position, target.LocalScale, target.Rotation));
    }
}
