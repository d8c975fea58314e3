/*
 * Builds the daily page: a card with the month's trophy and a milestone bar, a sheet with the
 * weeks of day buttons, the Play button and a field for typing a date. Page starts the build
 * through Look, which creates the trophy controller and passes it to the builders. They hand it
 * the labels and step buttons it works with, while the calendar keeps the month's title, the weeks
 * and the slider. Texts that depend on the month start empty, and UpdateCalendar later writes the
 * title, the days and the bar's value.
 */
using Jigsaw.App;

public sealed partial class Calendar
{
    private const float ShowcaseHeight = 388;
    private const float SheetHeight = 976;
    private const float BarWidth = 560;

    private static readonly string[] WeekDays = ["Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun"];

    /// <summary>The daily page, which owns a trophies button that stands in the top bar.</summary>
    public static SceneObject Page(Button trophiesButton) =>
        new Template<Calendar>(calendar => calendar.Look())
            .Build()
            .With(new DailyChallengeManager { _btnTrophies = trophiesButton });

    private SceneObject Look()
    {
        // Has to be set before the next line, which hands the same colours and art to the trophy
        // controller.
        calendarRef = CalendarRef.Shipped;
        dailyTrophyController = new DailyTrophyController { calendarRef = calendarRef };
        // The sheet starts one gap below the showcase, so a change to ShowcaseHeight moves it too.
        // The date field is always built, but is active only where the deployment has its console.
        return Ui.Box(
                Showcase(dailyTrophyController).AlongTop(ShowcaseHeight, 0, Metrics.Margin),
                MonthSheet(dailyTrophyController).AlongTop(SheetHeight, ShowcaseHeight + Metrics.Gap, Metrics.Margin),
                _btnPlay = Ui.PrimaryButton("Play", _adsIcon = Ui.Icon(Icons.Video, 56, Palette.White).Object)
                    .At(Anchor.Bottom, 0, 22)
                    .Silent(),
                DeveloperDate()
                    .At(Anchor.BottomLeft, Metrics.Margin, 40)
                    .Also(field => field.Object.SetActive(Deployment.Current.Console))
            )
            .Fill()
            .With(dailyTrophyController);
    }

    private SceneObject Showcase(DailyTrophyController trophy) =>
        Ui.Card(
            Palette.Night,
            Metrics.Corner,
            trophy.Stand().Sized(420, ShowcaseHeight).At(Anchor.Right, -16),
            Ui.Text("MONTH TROPHY", TextStyle.Tag.In(Palette.Gold)).At(Anchor.TopLeft, Metrics.Margin, -36),
            Ui.Row(
                    24,
                    trophy._txtProcessCup = Ui.Text("", TextStyle.Hero.OnNight),
                    Ui.Text("days won", TextStyle.Body.OnNight)
                )
                .At(Anchor.TopLeft, Metrics.Margin, -84),
            MilestoneBar().At(Anchor.BottomLeft, Metrics.Margin, 100)
        );

    /// <summary>
    /// The marks are spread evenly over the bar, whatever number of days each stands for, which is
    /// why UpdateCalendar sets the slider in steps and not in days. Were there 4 steps, the first
    /// mark would stand at 560 * (0.25 - 0.5) - 14 = -154 and the last at 266. The milestones and
    /// "All" together must number MonthGrid.Steps, or the last mark misses the end. The slider
    /// takes no input; it only shows a value.
    /// </summary>
    private Image MilestoneBar()
    {
        var bar = Ui.ProgressBar(Palette.Glass, out var fill).Sized(BarWidth, 28);
        string[] marks = [.. MonthGrid.Milestones.Select(daysWon => $"{daysWon}"), "All"];
        return bar.With(_progressBar = new Slider(fill) { Interactable = false })
            .Holding(
                marks.Select(
                    (mark, step) => Milestone(mark).At(BarWidth * ((step + 1f) / MonthGrid.Steps - 0.5f) - 14, 0)
                )
            );

        static SceneObject Milestone(string mark) =>
            Ui.Box(Ui.Icon(Shapes.Round, 14, Palette.Night), Ui.Text(mark, TextStyle.Caption.OnNight).At(0, -50));
    }

    private SceneObject MonthSheet(DailyTrophyController trophy)
    {
        // Each name is as wide as a day button, and both rows have no gap, so names and days line
        // up.
        var names = Ui.Row(0, WeekDays.Select(name => Ui.TextBox(name, TextStyle.Caption).Sized(BtnDay.Size.X, 60)));
        // UpdateCalendar flattens these rows into days, so their order is the order of the dates:
        // top week first, Monday at the left. Another order would put numbers and selection on the
        // wrong cells.
        weeks =
        [
            .. Enumerable
                .Range(0, MonthGrid.Weeks)
                .Select(_ => Ui.Row(0, WeekDays.Select(_ => BtnDay.Template.Build())).Object),
        ];
        // The step buttons are handed to the trophy controller, so the calendar itself does not
        // listen to them here.
        return Ui.Card(
            Ui.Box(
                    _txtMonthYear = Ui.Text("", TextStyle.Heading),
                    trophy._btnBack = Ui.StepButton(Icons.Back).At(Anchor.Left, Metrics.Gap).Silent(),
                    trophy._btnNext = Ui.StepButton(Icons.Forward).At(Anchor.Right, -Metrics.Gap).Silent()
                )
                .AlongTop(136),
            Ui.Column(0, [names, .. weeks]).At(Anchor.Top, 0, -132)
        );
    }

    private RowLayout DeveloperDate()
    {
        var (typed, hint) = (Ui.Text("", TextStyle.Tag), Ui.Text("DDMMYYYY", TextStyle.Caption with { Size = 30 }));
        // The field works on the two labels that the shape below holds, so both must be the same
        // objects. Eight characters are just enough for DDMMYYYY.
        _txtCheat = new TextField(typed, hint) { MaxLength = 8 };
        return Ui.Row(
            8,
            Ui.Shape(Shapes.SmallCard, Palette.Sand).Sized(196, 80).With(_txtCheat).Holding(hint, typed),
            _btnCheat = Ui.IconButton(Icons.Check, Palette.Teal, Palette.White, 76)
        );
    }
}
