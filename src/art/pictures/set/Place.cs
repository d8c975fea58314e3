namespace Jigsaw.Art.Pictures;

/// <summary>A place in one of the lists of pictures, and what a picture must be to hang there.</summary>
internal readonly record struct Place(Recipe[] List, int Index, Need Need)
{
    public Recipe Recipe
    {
        get => List[Index];
        set => List[Index] = value;
    }
}

/// <summary>What a place asks of its picture, as the flags of <see cref="Of"/> that the picture must have.</summary>
internal readonly record struct Need(int Flags)
{
    private const int FirstRoom = 13;

    public static Need Nothing { get; } = new(0);

    /// <summary>A look that suits the month, from 1 to 12.</summary>
    public static Need Month(int month) => new(1 << month);

    /// <summary>A picture that the gallery room's pool names.</summary>
    public static Need Room(int room) => new(1 << (FirstRoom + room));

    /// <summary>Every need that the picture meets.</summary>
    public static int Of(Recipe recipe) =>
        Catalogue.LookOf(recipe).Months.Aggregate(0, (flags, month) => flags | Month(month).Flags)
        | Enumerable
            .Range(0, PictureSet.Categories.Count)
            .Where(room => PictureSet.Suits(room, recipe))
            .Aggregate(0, (flags, room) => flags | Room(room).Flags);

    public bool IsMetBy(int flags) => (flags & Flags) == Flags;

    public override string ToString() =>
        Flags == 0 ? "any picture"
        : Flags < 1 << FirstRoom ? $"a picture for the month {int.Log2(Flags)}"
        : $"a picture for the room {PictureSet.Categories[int.Log2(Flags) - FirstRoom]}";
}
