namespace Jigsaw.Art.Pictures;

/// <summary>Finds recipes by name, so that a chosen picture survives the reordering of its subject's lists.</summary>
internal static class Catalogue
{
    /// <summary>Every composition of every subject in every look, with the seed 0.</summary>
    public static IEnumerable<Recipe> Everything => Subject.All.SelectMany(Variants);

    /// <summary>The pictures of the given set, with the seed 0.</summary>
    public static IEnumerable<Recipe> OfEdition(int edition) =>
        Everything.Where(recipe => EditionOf(recipe) == edition);

    /// <summary>The set that a picture came with: the latest of its subject's, its composition's and its look's.</summary>
    public static int EditionOf(Recipe recipe)
    {
        var subject = Subject.Named(recipe.Subject);
        return Math.Max(
            subject.Edition,
            Math.Max(subject.Compositions[recipe.Composition].Edition, subject.Looks[recipe.Light].Edition)
        );
    }

    public static Look LookOf(Recipe recipe) => Subject.Named(recipe.Subject).Looks[recipe.Light];

    /// <summary>One picture, named as "Subject composition look" with a seed after it if wanted.</summary>
    public static Recipe One(string name) =>
        Matching(name).Single() with
        {
            Seed = name.Split(' ') is [_, _, _, var seed] ? int.Parse(seed) : 0,
        };

    /// <summary>The name that <see cref="One"/> reads back, the seed included.</summary>
    public static string Name(Recipe recipe)
    {
        var subject = Subject.Named(recipe.Subject);
        return $"{subject.Name} {subject.Compositions[recipe.Composition].Name} {subject.Looks[recipe.Light].Name} {recipe.Seed}";
    }

    /// <summary>The pictures named by "Subject composition look", where "*" or a missing word stands for any.</summary>
    public static IEnumerable<Recipe> Matching(string pattern)
    {
        string[] words = [.. pattern.Split(' '), "*", "*"];
        var subject = Subject.Named(words[0]);
        Recipe[] found =
        [
            .. Variants(subject)
                .Where(recipe => words[1] == "*" || words[1] == subject.Compositions[recipe.Composition].Name)
                .Where(recipe => words[2] == "*" || words[2] == subject.Looks[recipe.Light].Name),
        ];
        return found.Length > 0
            ? found
            : throw new ArgumentException($"No picture is called '{pattern}'.", nameof(pattern));
    }

    private static IEnumerable<Recipe> Variants(Subject subject) =>
        from composition in Enumerable.Range(0, subject.Compositions.Count)
        from look in Enumerable.Range(0, subject.Looks.Count)
        select new Recipe(subject.Name, composition, look, 0);
}
