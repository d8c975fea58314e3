/*
 * Paints recipes for each subject to check that the result is repeatable, varied enough to play
 * and fully covered, then pins down the flatness measure itself with a striped bitmap whose answer
 * is known.
 */
using Jigsaw.Art.Pictures;
using SkiaSharp;

namespace Jigsaw.Tests.Art.Pictures;

public class PainterTests
{
    // Just wide enough for the playability measure. The export tool measures every shipped picture at full size.
    private const int Width = 290;
    private const int Height = 406;

    public static TheoryData<string> Subjects => [.. Subject.All.Select(subject => subject.Name)];

    [Theory]
    [MemberData(nameof(Subjects))]
    public void Every_composition_and_look_is_playable_and_the_same_each_time(string name)
    {
        var subject = Subject.Named(name);
        Assert.True(subject.Compositions.Count >= 3 && subject.Looks.Count >= 4);

        // Runs to the longer list while the shorter wraps, so each composition and look appears at
        // least once, though not each pairing. With 3 and 5, the last recipe pairs composition 1
        // with look 4.
        for (int i = 0; i < Math.Max(subject.Compositions.Count, subject.Looks.Count); i++)
        {
            var recipe = new Recipe(name, i % subject.Compositions.Count, i % subject.Looks.Count, i);
            using var picture = Painter.Paint(recipe, Width, Height);
            using var again = Painter.Paint(recipe, Width, Height);

            Assert.True(picture.GetPixelSpan().SequenceEqual(again.GetPixelSpan()), $"{recipe} changes");
            Assert.True(Playability.FlatShare(picture) <= Playability.Limit, $"{recipe} is too plain");
            Assert.False(picture.Pixels.Contains(SKColors.Black), $"{recipe} leaves bare canvas");
        }
    }

    [Theory]
    [InlineData(10, 1f)]
    [InlineData(14, 0.5f)]
    public void A_cell_is_flat_when_its_grey_deviates_by_less_than_six(byte stripeContrast, float flatShare)
    {
        using var picture = new SKBitmap(288, 384);
        picture.Erase(SKColors.Black);
        // Striping every other row of the top half gives greys of 0 and the contrast, which
        // deviate by half of it: 10 gives 5, still flat, and 14 gives 7, leaving only the black
        // bottom half flat.
        for (int y = 0; y < 192; y += 2)
            picture.Erase(new SKColor(stripeContrast, stripeContrast, stripeContrast), SKRectI.Create(0, y, 288, 1));

        Assert.Equal(flatShare, Playability.FlatShare(picture));
    }
}
