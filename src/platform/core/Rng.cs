namespace Jigsaw.Platform;

/// <summary>The run's one shared generator. Integer ranges exclude their upper bound.</summary>
public static class Rng
{
    public static float Value => Runtime.Current.Dice.Value;

    public static int Range(int min, int max) => Runtime.Current.Dice.Range(min, max);

    public static float Range(float min, float max) => Runtime.Current.Dice.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Runtime.Current.Dice.Pick(items);

    public static void Seed(int seed) => Runtime.Current.Dice.Seed(seed);
}
