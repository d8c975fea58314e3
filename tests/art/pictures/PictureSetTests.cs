using Jigsaw.Art.Pictures;

namespace Jigsaw.Tests.Art.Pictures;

public class PictureSetTests
{
    [Fact]
    public void No_two_places_hang_the_same_picture_with_only_its_seed_changed()
    {
        var places = Places().ToList();

        Assert.Equal(PictureSet.ClassicCount + 366 + 6 * 9 + 8 * 12, places.Count);
        var twice = places.GroupBy(place => place.Recipe with { Seed = 0 }).Where(group => group.Count() > 1);
        Assert.Empty(twice.Select(group => $"{group.Key}: {string.Join(", ", group.Select(place => place.Name))}"));
    }

    [Fact]
    public void No_list_shows_its_title_or_cover_again()
    {
        var lists = ContentTree
            .Paths.Where(path => !path.StartsWith("classic/"))
            .GroupBy(Path.GetDirectoryName, path => ContentTree.Find(path)!.Value)
            .ToList();

        Assert.Equal(12 + 6 + 8, lists.Count);
        Assert.All(lists, list => Assert.Distinct(list.Select(recipe => recipe with { Seed = 0 })));
    }

    [Fact]
    public void A_classic_subject_rests_for_eight_levels()
    {
        var subjects = Classic().Select(recipe => recipe.Subject).ToList();

        for (int level = 0; level < subjects.Count; level++)
            Assert.DoesNotContain(subjects[level], subjects.Skip(level + 1).Take(8));
        Assert.InRange(subjects.Distinct().Count(), 24, int.MaxValue);
    }

    [Fact]
    public void Every_day_of_a_leap_year_has_a_picture_that_suits_its_month()
    {
        for (var day = new DateOnly(2028, 1, 1); day.Year == 2028; day = day.AddDays(1))
            Assert.Contains(
                day.Month,
                Catalogue.LookOf(ContentTree.Find($"daily/{day.Month}/{day.Day}.png")!.Value).Months
            );
    }

    [Fact]
    public void Every_gallery_picture_suits_its_room()
    {
        for (int room = 0; room < PictureSet.Categories.Count; room++)
        for (int picture = 0; picture < PictureSet.PicturesPerCategory; picture++)
            Assert.True(PictureSet.Suits(room, PictureSet.Gallery(room, picture)), $"{room}/{picture}");
    }

    // A book that repeats a level is its author's slip, and a room longer than its pool cannot be kept apart: both are
    // refused rather than hung with a picture that the story or the room did not ask for.
    [Fact]
    public void A_hanging_that_cannot_keep_every_place_its_own_is_refused()
    {
        var classic = PictureSet.FirstClassics();
        Recipe[][] books =
        [
            [PictureSet.BookTitle(0), classic[7] with { Seed = 5 }],
        ];
        var tooLong = PictureSet.FirstRooms();
        tooLong[6] = [.. Enumerable.Repeat(tooLong[6][0], 200)];

        var repeated = Assert.Throws<InvalidOperationException>(() =>
            new Hanging(classic, PictureSet.FirstMonths(), books, PictureSet.FirstRooms())
        );
        var overrun = Assert.Throws<InvalidOperationException>(() =>
            new Hanging(classic, PictureSet.FirstMonths(), [], tooLong)
        );

        Assert.Contains(Catalogue.Name(books[0][1]), repeated.Message);
        Assert.Contains(PictureSet.Categories[6], overrun.Message);
    }

    // Whatever the pictures of later sets, a place keeps its first picture, seed and all, unless a place before it in
    // this order shows the same: the built-in levels, the books, the downloaded levels, the days and the rooms.
    [Fact]
    public void Only_a_place_that_repeats_one_before_it_takes_another_picture()
    {
        var places = InPrecedence().ToList();
        HashSet<Recipe> shown = [];
        List<string> moved = [];
        foreach (var (name, first, now) in places)
            if (shown.Add(first with { Seed = 0 }) && first != now)
                moved.Add($"{name}: {Catalogue.Name(first)} became {Catalogue.Name(now)}");

        Assert.Equal(PictureSet.ClassicCount + 366 + 6 * 9 + 8 * 12, places.Count);
        Assert.Empty(moved);
    }

    // The lists were first dealt from this set, so a subject, composition or look added to it, as one without an edition
    // of its own is, would move every list as first dealt.
    [Fact]
    public void Nothing_joins_the_set_that_the_lists_were_first_dealt_from()
    {
        Assert.Equal(32, Subject.All.Count(subject => subject.Edition == 1));
        Assert.Equal(409, Catalogue.OfEdition(1).Count());
    }

    // Players have seen these, and saved plays, won days and bought books show them, so no change of the dealing may
    // move one. A deliberate change rewrites the file, and says which places it changed.
    [Fact]
    public void Every_place_keeps_the_picture_that_players_have_seen()
    {
        string[] pinned = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "art/pictures/Hanging.txt"));
        string[] now = [.. Places().Select(place => $"{place.Name} {Catalogue.Name(place.Recipe)}")];

        Assert.Equal(pinned, now);
    }

    private static IEnumerable<Recipe> Classic() =>
        Enumerable.Range(0, PictureSet.ClassicCount).Select(PictureSet.Classic);

    // Every place's picture as the lists were first dealt and as it hangs now, in the order of precedence.
    private static IEnumerable<(string Name, Recipe First, Recipe Now)> InPrecedence()
    {
        var classic = PictureSet.FirstClassics();
        var days = PictureSet.FirstMonths();
        var rooms = PictureSet.FirstRooms();
        for (int index = 0; index < PictureSet.BuiltInClassicCount; index++)
            yield return ($"classic {index + 1}", classic[index], PictureSet.Classic(index));
        for (int book = 0; book < PictureSet.BookCount; book++)
        for (int frame = 0; frame < PictureSet.FramesPerBook; frame++)
            yield return (
                $"book {book} frame {frame}",
                PictureSet.BookFrame(book, frame),
                PictureSet.BookFrame(book, frame)
            );
        for (int index = PictureSet.BuiltInClassicCount; index < PictureSet.ClassicCount; index++)
            yield return ($"classic {index + 1}", classic[index], PictureSet.Classic(index));
        for (int month = 1; month <= 12; month++)
        for (int day = 1; day <= PictureSet.DaysIn(month); day++)
            yield return ($"day {month}/{day}", days[month - 1][day - 1], PictureSet.Daily(month, day));
        foreach (var (room, folder) in PictureSet.Categories.Index())
            for (int picture = 0; picture < PictureSet.PicturesPerCategory; picture++)
                yield return (
                    $"gallery {folder} {picture}",
                    rooms[room][picture + 1],
                    PictureSet.Gallery(room, picture)
                );
    }

    // Every place that shows a picture of its own, built-in classic levels included; titles and covers aside.
    private static IEnumerable<(string Name, Recipe Recipe)> Places()
    {
        foreach (var (index, recipe) in Classic().Index())
            yield return ($"classic {index + 1}", recipe);
        for (int month = 1; month <= 12; month++)
        for (int day = 1; day <= PictureSet.DaysIn(month); day++)
            yield return ($"day {month}/{day}", PictureSet.Daily(month, day));
        for (int book = 0; book < PictureSet.BookCount; book++)
        for (int frame = 0; frame < PictureSet.FramesPerBook; frame++)
            yield return ($"book {book} frame {frame}", PictureSet.BookFrame(book, frame));
        foreach (var (room, folder) in PictureSet.Categories.Index())
            for (int picture = 0; picture < PictureSet.PicturesPerCategory; picture++)
                yield return ($"gallery {folder} {picture}", PictureSet.Gallery(room, picture));
    }
}
