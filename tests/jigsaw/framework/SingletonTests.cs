namespace Jigsaw.Tests.Framework;

public sealed class SingletonTests
{
    [Fact]
    public void A_manager_is_made_once_and_never_again_after_its_end()
    {
        using var game = TestGame.Empty();
        var manager = Locked.Ins!;
        LoadScene(game, "Next");
        Assert.Same(manager, Locked.Ins);
        Assert.Equal(["create", "init"], manager.Calls);
        Assert.Equal($"(singleton) {typeof(Locked).FullName}", manager.Object.Name);

        Locked.DestroyInstance();
        game.Step();
        Assert.Null(Locked.Ins);
        Assert.Contains("already destroyed", OnlyComplaint(game).Message);

        game.Restart();
        Assert.NotNull(Locked.Ins);
    }

    [Fact]
    public void Of_two_placed_managers_the_first_is_used_without_its_set_up()
    {
        using var game = TestGame.Empty();
        LoadScene(game, "Twice", new Locked(), new Locked());

        Assert.Equal(["create"], Locked.Ins!.Calls);
        Assert.Equal(LogLevel.Error, OnlyComplaint(game).Level);
    }

    [Fact]
    public void Copies_in_a_later_scene_remove_themselves()
    {
        using var game = TestGame.Empty();
        LoadScene(game, "First", new Kept(), new Placed(), new Passing());
        var (kept, placed, passing) = (Kept.Instance, Placed.Instance, Passing.Instance);

        LoadScene(game, "Second", new Kept(), new Placed());

        Assert.Same(kept, Assert.Single(Scene.FindAll<Kept>()));
        Assert.Same(placed, Assert.Single(Scene.FindAll<Placed>()));
        Assert.NotSame(passing, Passing.Instance);
    }

    [Fact]
    public void A_missing_settings_asset_is_looked_for_again()
    {
        using var game = TestGame.Empty();
        Assert.Null(Settings.Ins);
        Assets.Register("GameAssets/Settings", () => new Settings());
        Assert.Same(Settings.Ins, Settings.Ins);
        Assert.Equal(1, Settings.Ins!.Inits);
    }

    private static LogEntry OnlyComplaint(TestGame game) =>
        Assert.Single(game.Logged, entry => entry.Level != LogLevel.Info);

    private static void LoadScene(TestGame game, string name, params Component[] managers)
    {
        Scene.Define(new(name, 0, () => managers.Select(manager => manager.OnNewObject().Object)));
        Scene.Load(name);
        game.Step();
    }

    private sealed class Locked : SingletonMono<Locked>
    {
        public List<string> Calls { get; } = [];

        public void Init() => Calls.Add("init");

        protected override void OnCreate() => Calls.Add("create");
    }

    private sealed class Kept : SingletonPersistentAutoCreate<Kept>;

    private sealed class Placed : SingletonMonoPersistent<Placed>;

    private sealed class Passing : SingletonMonoAutoCreate<Passing>;

    private sealed class Settings : SingletonScriptObject<Settings>
    {
        public int Inits { get; private set; }

        private void Init() => Inits++;
    }
}
