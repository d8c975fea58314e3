namespace Jigsaw.Art.Pictures;

/// <summary>
/// Every place's picture, and no picture in two places. The lists as first dealt keep their pictures, except where a
/// place repeats one that a place before it holds, in this order: the built-in classic levels, the books' frames, the
/// downloaded classic levels, the days and the gallery's rooms. Such a place takes a picture that nothing else shows:
/// a day one that suits its month, a room one that its pool names. Titles and covers stand apart: they may show what a
/// place shows, and no place takes one of theirs.
/// </summary>
internal sealed class Hanging
{
    public Hanging(Recipe[] classic, Recipe[][] days, Recipe[][] books, Recipe[][] rooms)
    {
        Classic = [.. classic];
        Days = [.. days.Select(month => month.ToArray())];
        Books = books;
        Rooms = [.. rooms.Select(room => room.ToArray())];

        HashSet<Recipe> shown = [];
        var vacant = Places().Where(place => !shown.Add(Plain(place.Recipe))).ToList();
        // The books are written by hand, so a frame that repeats a place before it is a slip of their author's.
        if (vacant.Find(place => Books.Contains(place.List)) is { List: not null } frame)
            throw new InvalidOperationException(
                $"A book shows {Catalogue.Name(frame.Recipe)}, which a place before it shows."
            );
        shown.UnionWith(Books.Select(book => book[0]).Concat(Rooms.Select(room => room[0])).Select(Plain));
        FillFromLaterSets(vacant, shown);
    }

    public Recipe[] Classic { get; }

    /// <summary>Each month's days, from the 1st.</summary>
    public Recipe[][] Days { get; }

    /// <summary>Each book's title, and then its frames.</summary>
    public Recipe[][] Books { get; }

    /// <summary>Each room's cover, and then its pictures.</summary>
    public Recipe[][] Rooms { get; }

    private static Recipe Plain(Recipe recipe) => recipe with { Seed = 0 };

    // The lists were dealt from the first set, so their repeats are filled from the later ones. Each set fills only
    // the places that the sets before it left vacant, so a set added later moves no picture already hung.
    private static void FillFromLaterSets(List<Place> vacant, HashSet<Recipe> shown)
    {
        var free = Catalogue.Everything.Where(recipe => !shown.Contains(recipe)).ToList();
        foreach (int edition in free.Select(Catalogue.EditionOf).Where(edition => edition > 1).Distinct().Order())
        {
            var left = new Refill(free.Where(recipe => Catalogue.EditionOf(recipe) <= edition)).Fill(vacant);
            free.RemoveAll(vacant.Except(left).Select(place => Plain(place.Recipe)).ToHashSet().Contains);
            vacant = left;
        }
        if (vacant.Count > 0)
            throw new InvalidOperationException(
                $"No picture is left for {vacant.Count} places, the first of which needs {vacant[0].Need}."
            );
    }

    // Every place in order of precedence, with what a picture must be to hang there.
    private IEnumerable<Place> Places()
    {
        for (int index = 0; index < PictureSet.BuiltInClassicCount; index++)
            yield return new(Classic, index, Need.Nothing);
        foreach (var book in Books)
            for (int frame = 1; frame < book.Length; frame++)
                yield return new(book, frame, Need.Nothing);
        for (int index = PictureSet.BuiltInClassicCount; index < Classic.Length; index++)
            yield return new(Classic, index, Need.Nothing);
        foreach (var (month, days) in Days.Index())
            for (int day = 0; day < days.Length; day++)
                yield return new(days, day, Need.Month(month + 1));
        foreach (var (room, pictures) in Rooms.Index())
            for (int picture = 1; picture < pictures.Length; picture++)
                yield return new(pictures, picture, Need.Room(room));
    }
}
