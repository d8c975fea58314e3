using ID = OlvekUtils.ID;

namespace Jigsaw.Tests.Framework;

public sealed class UtilityTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void Numbers_are_read_and_written_alike_in_every_culture(string culture)
    {
        using var device = new DeviceCulture(culture);
        Assert.Equal(("1,234,567", "-1,234"), (Pellam.Utils.FormatCurrency(1234567), Pellam.Utils.ToSeparator(-1234)));
        Assert.Equal((123, 0), (Pellam.Utils.GetNumberInString("a1 b-23"), Pellam.Utils.GetNumberInString("none")));
    }

    [Fact]
    public void Arrays_are_wrapped_for_JSON()
    {
        Assert.Equal("""{"Items":[1,2]}""", JsonHelper.ToJson([1, 2]));
        Assert.Equal([1, 2], JsonHelper.FromJson<int>(JsonHelper.ToJson([1, 2], prettyPrint: true))!);
        Assert.Equal(
            """{"array":["a"]}""",
            Pellam.Core.JsonHelper.arrayToJson(Pellam.Core.JsonHelper.getJsonArray<string>("""["a"]""")!)
        );
    }

    [Fact]
    public void An_alpha_out_of_range_is_logged_and_changes_nothing()
    {
        using var game = TestGame.Empty();
        Assert.Equal((0.5f, 1), (Color.White.CustomAlpha(0.5f).A, Color.White.CustomAlpha(1.5f).A));
        Assert.Equal(["Invalid alpha value!"], game.Lines(LogLevel.Error));
    }

    [Fact]
    public void An_id_knows_its_ancestors_and_the_field_that_holds_it()
    {
        var grandchild = Ids.Nested.Child[3];
        Assert.Equal(0x010203u, grandchild.mID);
        Assert.Equal(
            (true, false, false),
            (grandchild.isa(Ids.Root), Ids.Root.isa(grandchild), Ids.Root.isa(Ids.Root))
        );
        Assert.Equal(
            "Jigsaw.Tests.Framework.UtilityTests.Ids.Nested.Child",
            OlvekUtils.ToString(grandchild.super, typeof(Ids))
        );
        Assert.Null(OlvekUtils.ToString(grandchild, typeof(Ids)));
        Assert.Throws<ArgumentException>(() => (ID)0);
    }

    [Fact]
    public void The_probe_gives_up_on_a_silent_server()
    {
        var web = new ScriptedWeb(
            async (_, cancelled) =>
            {
                await Task.Delay(Timeout.Infinite, cancelled);
                return ScriptedWeb.Answer([]);
            }
        );
        using var game = TestGame.Empty(new() { Network = web });
        game.WaitsForWorkers = false;
        List<string> answers = [];
        Fixtures
            .InScene(new Group())
            .StartRoutine(Pellam.Utils.CheckInternet(() => answers.Add("online"), () => answers.Add("offline")));
        game.Run(2.9f);
        Assert.Empty(answers);
        game.Run(0.2f);
        Assert.Equal(["offline"], answers);
    }

#if DEBUG
    [Fact]
    public void The_developer_log_silences_the_run_until_it_is_switched_on_again()
    {
        using var game = TestGame.Empty();
        AppLog.LogI("unseen");
        Log.Enabled = true;
        AppLog.LogC("a:b:c");
        AppLog.LogI("tag", "unseen");
        Assert.Equal(["<color=#FFFF00>a:</color> b:c"], game.Lines(LogLevel.Info));
    }
#endif

    private static class Ids
    {
        public static readonly ID Root = 1;

        public static class Nested
        {
            public static readonly ID Child = Root[2];
        }
    }
}
