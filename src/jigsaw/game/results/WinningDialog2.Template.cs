public sealed partial class WinningDialog2
{
    private const float PanelHeight = 772;
    private const float PageHeight = 420;
    private const float StatWidth = 880;

    private static readonly Vector2 CardSize = new(308, 400);
    /// <summary>
    /// One name for each line of LevelResult.Text, in the same order. The names and values are two
    /// separate labels, matched only by line, so a change to one needs the same change to the
    /// other.
    /// </summary>
    private static readonly string[] StatNames = ["Pieces", "Time", "Misses", "Accuracy", "Hints", "Previews"];

    public static Template<WinningDialog2> Template { get; } =
        new(d =>
        {
            // These come first because the heading and the dots below read titles and naviIcon
            // while the panel is being built.
            d.titles = ["Play Next", "Statistics"];
            d.naviIcon = [Shapes.Outline(4), Shapes.Round];
            d.cells = [_levelCell.Template, _galleryBtn.Template, DailyCell.Template];
            // The heading starts with the last title, "Statistics". OnFrame replaces it with the
            // current page's title, except after a journey level, where the scroller is off and
            // this first text stays.
            return Ui.Modal(
                d.mainRect = Ui.Box(
                        Ui.Card(Palette.Paper, Metrics.SheetCorner).Fill(0, 0, 0, -Metrics.SheetCorner),
                        Ui.Box(d.txtTabTitle = Ui.Text(d.titles[^1], TextStyle.Heading)).AlongTop(100, 12),
                        d.Pages().AlongTop(PageHeight, 108),
                        d.naviTab = Ui.Row(0, d.titles.Select((_, page) => d.Dot(page)))
                            .At(Anchor.Bottom, 0, 170)
                            .Object,
                        d._nextBtn = Ui.PrimaryButton("Next").At(Anchor.Bottom, 0, 40),
                        d._qTimer = Ui.Text("", TextStyle.Caption).Hidden()
                    )
                    .AlongBottom(PanelHeight)
            );
        });

    private SceneObject Pages()
    {
        cellHorizontalStack = Ui.Row(Metrics.Margin);
        // The page order is that of titles: cards at 0, statistics at 1. ShowStatisticsAlone hides
        // page 0 by this index.
        rectTabs = [Ui.Box(cellHorizontalStack), Ui.Box(Statistics())];
        var row = new RowLayout { Stretches = Axes.Both, Alignment = Anchor.Left };
        var content = row.OnNewObject("Pages").Sized(0, PageHeight).At(Anchor.Left).Holding(rectTabs).Object;
        var view = new ScrollView(content, horizontal: true);
        // The statistics page stands as panelList, whose width is the length of one page turn in
        // Dot.
        snapScroll = new SnapScroll
        {
            scrollRect = view,
            rectContent = content,
            panelList = rectTabs[1],
            layoutGroup = row,
            snappingForce = 420,
        };

        // The scroller counts pages from the content's local x, so the view's pivot is on its left edge.
        return Ui.Box(
            view.OnNewObject().Fill().With(snapScroll).Holding(content).Also(pages => pages.Object.Pivot = Anchor.Left)
        );
    }

    private SceneObject Statistics()
    {
        // 420 / 6 = 70 for each line. The stripes start at 70, 210 and 350, which puts them behind
        // the second, fourth and sixth lines.
        float pitch = PageHeight / StatNames.Length;
        var stripes = Enumerable
            .Range(0, StatNames.Length / 2)
            .Select(i => Ui.Shape(Shapes.SmallCard, Palette.Sand).AlongTop(pitch, (2 * i + 1) * pitch));
        return Ui.Box(stripes)
            .Holding(
                Lines(string.Join('\n', StatNames), TextStyle.Body, Anchor.TopLeft),
                txtStat = Lines("", TextStyle.Strong, Anchor.TopRight)
            )
            .Sized(StatWidth, PageHeight);

        // LineHeight is a multiple of the text size, so dividing by the size gives both columns
        // lines of 70 although their styles differ. Otherwise the values would drift away from
        // their names.
        Label Lines(string text, TextStyle style, Vector2 side) =>
            Ui.TextBox(text, style)
                .Aligned(side)
                .Fill(Metrics.Gap, 0, Metrics.Gap, 0)
                .Also(label => label.LineHeight = pitch / style.Size);
    }

    // A mouse does not swipe by habit, so the dots turn the pages too.
    private Button Dot(int page)
    {
        // The list is filled as the dots are made, so imgTabList[page] is right only if Dot runs
        // once for each page, from 0 upwards. OnFrame relies on the same order.
        imgTabList.Add(Ui.Icon(naviIcon[0], 26, Palette.Teal));
        var dot = Ui.Pressable(imgTabList[page]).Sized(72);
        // The content moves left by one width for each page: with a width of 900, page 1 is at
        // -900 and page 0 at 0. The dot's own icon is left to OnFrame, which follows the scroller.
        dot.Clicked += () => snapScroll.rectContent.TweenLocalX(-page * snapScroll.panelList.Width, FadeSeconds / 2);
        return dot;
    }
}
