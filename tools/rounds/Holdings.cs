/*
 * Reduces a player's saved documents to a sorted table of named numbers, so that two moments can
 * be compared for losses. InPlay takes the documents of the running game and adds the board;
 * InFiles loads them from storage; both pass through one constructor, which gives a level the same
 * name whichever document mentions it. Raise keeps the highest figure for a name, so the sources
 * may overlap and come in any order. ToString and Parse carry the table through a line of text,
 * and LostSince lists what has fallen.
 */
using System.Text.Json;

namespace Jigsaw.Tools.Rounds;

/// <summary>What a player has achieved, as named figures that never fall while no won level is played again.</summary>
public sealed class Holdings
{
    /// <summary>A level's figure is the number of its placed pieces, until it is won.</summary>
    public const int Won = int.MaxValue;

    private const string CountedWins = "wins in the statistics";

    private readonly SortedDictionary<string, int> figures;

    private Holdings(SortedDictionary<string, int> figures) => this.figures = figures;

    private Holdings(Func<Type, UserData> document)
        : this(new SortedDictionary<string, int>(StringComparer.Ordinal))
    {
        // Every type asked for in this constructor must be in the document lists of both InPlay
        // and InFiles, or Single throws.
        var (profile, journey) = (Get<UserProfileData>(), Get<JourneyProfileData>());
        AddPlays(Get<LevelProgressSave>());
        AddWins(LevelType.NORMAL, Enumerable.Range(1, profile.archivedLevel));
        foreach (var (month, days) in Get<DailyChallengeProfileData>().MonthYearChallenges)
            AddWins(LevelType.DAILY, days.Data.Keys.Where(days.IsPlayed).Select(day => month * 100 + day));
        foreach (var (category, pictures) in Get<GalleryProfileData>().GalleryLevelSave)
            AddWins(LevelType.GALLERY, pictures.Select(picture => category * GameDefines.MaxLevelCategory + picture));
        foreach (var (book, last) in journey.JourneySave)
        {
            Raise(Name("book", book), 1);
            // The saved number is the index of the last frame won, counted from 0, so a 2 stands
            // for three frames.
            AddWins(LevelType.JOURNEY, Enumerable.Range(book * GameDefines.MaxLevelJourney, last + 1));
        }
        var statistics = Get<StatisticProfileData>();
        // Wins not yet recorded are added from the pending list, so a win counts even before the
        // other documents show it. A tutorial is entered under NORMAL.
        var unrecorded = profile.pendingWins.FindAll(won => !won.isRecorded);
        foreach (var won in unrecorded)
            AddWins(won.levelType == LevelType.TUTORIAL ? LevelType.NORMAL : won.levelType, [IdOf(won)]);

        // The gems of a win are the player's from its last drop, though the wallet has them only once they are claimed.
        Raise(
            "gems, with those spent on books",
            int.CreateSaturating(
                (long)profile.GetCoin()
                    + profile.pendingWins.Sum(won => (long)won.gems)
                    + (long)Regular.BookPrice * journey.JourneySave.Count
            )
        );
        // Avoids counting a win twice while it is still unrecorded: with 7 levels before it, a
        // total of 7 lacks the win and gets 1 more, while a total of 8 already has it.
        Raise(CountedWins, statistics.totalLevel + unrecorded.Count(won => statistics.totalLevel <= won.levelsBefore));

        T Get<T>()
            where T : UserData => (T)document(typeof(T));
    }

    /// <summary>As the running game has them, with the pieces on its board.</summary>
    public static Holdings InPlay()
    {
        UserData[] documents =
        [
            UserProfileData.Ins,
            LevelProgressSave.Ins,
            StatisticProfileData.Ins,
            DailyChallengeProfileData.Ins,
            JourneyProfileData.Ins,
            GalleryProfileData.Ins,
        ];
        var holdings = new Holdings(type => documents.Single(type.IsInstanceOfType));
        // Pieces on a dealt board count even if the progress document does not have them yet. A
        // tutorial board adds no figure. On a replay, Raise leaves the level at Won.
        if (Grid.instance is { IsDealt: true, _levelStat._type: not LevelType.TUTORIAL and var mode } board)
            holdings.Raise(Name(mode, IdOf(mode, board.currentLevel.Index, board.datePlayed)), board.matchList.Count);
        return holdings;
    }

    /// <exception cref="FormatException">A document does not load.</exception>
    public static Holdings InFiles(Storage storage)
    {
        UserData[] documents =
        [
            Read<UserProfileData>(),
            Read<LevelProgressSave>(),
            Read<StatisticProfileData>(),
            Read<DailyChallengeProfileData>(),
            Read<JourneyProfileData>(),
            Read<GalleryProfileData>(),
        ];
        return new(type => documents.Single(type.IsInstanceOfType));

        // A document with no file is read as a fresh one, as for a new player, so a file that
        // vanished shows as lost figures in LostSince rather than as an exception.
        T Read<T>()
            where T : UserData, new() => storage.Read(typeof(T).Name) is { } file ? SaveFormat.Read<T>(file) : new();
    }

    public static Holdings Parse(string line) => new(JsonSerializer.Deserialize<SortedDictionary<string, int>>(line)!);

    /// <summary>Each level once, however often it was won.</summary>
    public int LevelsWon => figures.Values.Count(figure => figure == Won);

    /// <summary>Every win, replays too.</summary>
    public int WinsCounted => figures.GetValueOrDefault(CountedWins);

    /// <summary>
    /// The space ends the mode's name, so a mode whose name merely begins the same way does not
    /// match.
    /// </summary>
    public bool HasWon(LevelType mode) =>
        figures.Any(figure => figure.Value == Won && figure.Key.StartsWith($"{mode} ", StringComparison.Ordinal));

    /// <summary>
    /// Goes through the earlier figures only: one that is missing now reads as 0 and is reported if
    /// it was above 0, while new ones are ignored.
    /// </summary>
    public IEnumerable<string> LostSince(Holdings earlier) =>
        from figure in earlier.figures
        let now = figures.GetValueOrDefault(figure.Key)
        where now < figure.Value
        select $"{figure.Key}: {now}, was {figure.Value}";

    /// <summary>One line, for <see cref="Parse"/>.</summary>
    public override string ToString() => JsonSerializer.Serialize(figures);

    private static string Name(object kind, int id) => FormattableString.Invariant($"{kind} {id}");

    /// <summary>
    /// A daily level is known by its date, 25 December 2027 being 20271225, and the other modes by
    /// their index.
    /// </summary>
    private static int IdOf(LevelType mode, int index, DateTime day) =>
        mode == LevelType.DAILY ? day.Year * 10000 + day.Month * 100 + day.Day : index;

    private static int IdOf(PendingWin won) => IdOf(won.levelType, won.index, won.date);

    private void AddPlays(LevelProgressSave save)
    {
        Add(LevelType.NORMAL, save.MainLevelProgressDatas);
        Add(LevelType.DAILY, save.DailyLevelProgressDatas);
        Add(LevelType.JOURNEY, save.JourneyLevelsDatas);
        Add(LevelType.GALLERY, save.GalleryLevelProgressDatas);

        void Add(LevelType mode, Dictionary<int, LevelProgressData> plays)
        {
            foreach (var (id, play) in plays)
                Raise(Name(mode, id), play.matchedList.Count);
        }
    }

    private void AddWins(LevelType mode, IEnumerable<int> ids)
    {
        foreach (int id in ids)
            Raise(Name(mode, id), Won);
    }

    /// <summary>
    /// A new name starts from 0, so even a level with no piece placed gets an entry, and no figure
    /// is negative.
    /// </summary>
    private void Raise(string name, int figure) => figures[name] = Math.Max(figure, figures.GetValueOrDefault(name));
}
