namespace Jigsaw.Art.Pictures;

/// <summary>Which picture hangs where. Indices count from 0; months and days from 1.</summary>
public static class PictureSet
{
    public const int ClassicCount = 120;
    public const int BuiltInClassicCount = 60;
    public const int BookCount = 6;
    public const int FramesPerBook = 9;
    public const int PicturesPerCategory = 12;

    /// <summary>The gallery's folder names, in the order of its categories.</summary>
    public static IReadOnlyList<string> Categories { get; } =
    ["seaside", "gardens", "towns", "animals", "mountains", "treats", "patterns", "night"];

    public static int DaysIn(int month) => DateTime.DaysInMonth(2028, month);

    public static Recipe Classic(int index) => Nth(index);

    public static Recipe Daily(int month, int day) => Nth(month * 31 + day + 200);

    public static Recipe BookFrame(int book, int frame) => Nth(book * 10 + frame + 700);

    public static Recipe BookTitle(int book) => BookFrame(book, FramesPerBook);

    public static Recipe Gallery(int category, int picture) => Nth(category * 13 + picture + 800);

    public static Recipe GalleryCover(int category) => Gallery(category, PicturesPerCategory);

    private static Recipe Nth(int number)
    {
        var subject = Subject.All[number % Subject.All.Count];
        int round = number / Subject.All.Count;
        return new(subject.Name, round % subject.Compositions.Count, round % subject.Looks.Count, number);
    }
}
