using Jigsaw.Platform;

namespace Jigsaw.Art.Pictures;

/// <summary>Deals lists of pictures that vary as much as their pools allow, and the same lists on every run.</summary>
internal sealed class Dealer(int seed)
{
    /// <summary>How many pictures must pass before a subject comes back, where the pool has subjects enough.</summary>
    public const int Rest = 8;

    private readonly Dice dice = new(seed);
    private readonly Dictionary<Recipe, int> timesDealt = [];

    /// <summary>Fills a list up to <paramref name="count"/> from a pool whose recipes all have the seed 0.</summary>
    public Recipe[] Deal(int count, IEnumerable<Recipe> pool, params IEnumerable<Recipe> opening)
    {
        List<Recipe> list = [.. opening];
        var left = pool.Except(list.Select(recipe => recipe with { Seed = 0 }))
            .GroupBy(recipe => recipe.Subject, (_, recipes) => recipes.ToList())
            .ToList();
        while (list.Count < count)
        {
            var variants = left.Where(variants => variants.Count > 0)
                .MinBy(variants => Staleness(variants[0].Subject, list))!;
            var siblings = list.FindAll(recipe => recipe.Subject == variants[0].Subject);
            var next = variants.MinBy(recipe => Likeness(recipe, siblings));
            variants.Remove(next);
            timesDealt[next] = timesDealt.GetValueOrDefault(next) + 1;
            list.Add(next with { Seed = dice.Range(1, int.MaxValue) });
        }
        return [.. list];
    }

    private (int Recency, int Uses, float Luck) Staleness(string subject, List<Recipe> list)
    {
        int last = list.FindLastIndex(recipe => recipe.Subject == subject);
        int recency = last < 0 ? 0 : Math.Max(0, Rest + 1 - (list.Count - last));
        return (recency, list.Count(recipe => recipe.Subject == subject), dice.Value);
    }

    // A repeated layout is noticed sooner than a repeated light.
    private (int Layouts, int Lights, int Elsewhere, float Luck) Likeness(Recipe recipe, List<Recipe> siblings) =>
        (
            siblings.Count(sibling => sibling.Composition == recipe.Composition),
            siblings.Count(sibling => sibling.Light == recipe.Light),
            timesDealt.GetValueOrDefault(recipe),
            dice.Value
        );
}
