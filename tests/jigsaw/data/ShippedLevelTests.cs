/*
 * Checks that the shipped levels, books, categories and achievements agree with each other and
 * with the presets they name. Everything is read as raw JSON through ShippedData, and PieceCount
 * follows a level to its preset to learn how many pieces it has.
 */
using System.Text.Json.Nodes;
using static Jigsaw.Tests.Data.ShippedData;

namespace Jigsaw.Tests.Data;

public class ShippedLevelTests
{
    [Fact]
    public void Classic_levels_rise_from_the_tutorial_through_every_gem_band()
    {
        var levels = Read("NormalLevel").Items().ToList();
        var pieces = levels.ConvertAll(PieceCount);

        Assert.Equal(Enumerable.Range(1, 120), levels.Select(level => (int)level["Index"]!));
        // At least three pieces are left to place: a level of 5 may start with 1 or 2.
        Assert.All(levels, level => Assert.InRange((int)level["puzzles_on_start"]!, 1, PieceCount(level) - 3));
        Assert.InRange(pieces[0], 4, 5);
        // Bands are twenty pieces wide and capped: 19 gives 0, 20 gives 1, 45 gives 2, and 60 or
        // more gives 3. Distinct keeps the order of first appearance, so bands must be reached in
        // rising order, though a later level may drop back.
        Assert.Equal([0, 1, 2, 3], pieces.Select(count => Math.Min(count / 20, 3)).Distinct());
    }

    [Theory]
    [InlineData("_dailyPresets")]
    [InlineData("_galleryPresets")]
    public void Random_levels_are_drawn_from_middling_presets(string list) =>
        Assert.All(Read("GameAssets/GameDefinesData").Items(list), name =>
            Assert.InRange(Figures((string)name!).Count, 18, 62)
        );

    [Fact]
    public void Books_and_categories_are_numbered_by_position()
    {
        var books = Read("Books").Items("ListJourneyData").Select(book => (int)book["index"]!);
        var categories = NamesIn("GallerySO").Select(name => (int)Read($"GallerySO/{name}")["Idx"]!);

        Assert.Equal(Enumerable.Range(0, 6), books);
        // Only the categories are sorted, because each is a resource of its own; the books must
        // already stand in index order.
        Assert.Equal(Enumerable.Range(0, 8), categories.Order());
    }

    // The other categories exist but count nothing, so an achievement that used one could never be won.
    [Fact]
    public void Achievements_have_their_own_ids_and_use_only_what_is_counted()
    {
        string[] ofOnePlay = ["PIECES", "REVEALUSE", "HINTUSE", "TIMECLEAR", "MISS"];
        var achievements = Read("Achievements").Items().ToList();
        var tested = achievements.SelectMany(achievement => achievement.Items("conditions"));
        var summed = achievements.Where(achievement => (string)achievement["kind"]! == "StatisticAchievement");

        Assert.Distinct(achievements.Select(achievement => (string)achievement["id"]!));
        // Except returns the categories that are not allowed, so a failure names them. MODE is
        // accepted only in conditions, LEVELNUM only on statistic achievements.
        Assert.Empty(tested.Select(Category).Except([.. ofOnePlay, "MODE"]));
        Assert.Empty(summed.Select(Category).Except([.. ofOnePlay, "LEVELNUM"]));
    }

    private static string Category(JsonNode node) => (string)node["category"]!;

    /// <summary>
    /// The size_type is an index into Sizes: a size of [4, 5] with preset 1 leads to Level_4x5_1.
    /// </summary>
    private static int PieceCount(JsonNode level)
    {
        var (columns, rows) = Sizes[(int)level["size_type"]!];
        return Figures($"Level_{columns}x{rows}_{level["preset"]}").Count;
    }
}
