using Jigsaw.Art.Pictures;

namespace Jigsaw.Tests.Art.Pictures;

public class PictureSetTests
{
    [Fact]
    public void No_list_repeats_a_picture_with_only_its_seed_changed()
    {
        var lists = ContentTree
            .Paths.Where(path => !path.StartsWith("classic/"))
            .GroupBy(Path.GetDirectoryName, path => ContentTree.Find(path)!.Value)
            .Append<IEnumerable<Recipe>>(Classic())
            .ToList();

        Assert.Equal(12 + 6 + 8 + 1, lists.Count);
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

    private static IEnumerable<Recipe> Classic() =>
        Enumerable.Range(0, PictureSet.ClassicCount).Select(PictureSet.Classic);
}
