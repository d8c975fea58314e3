/*
 * Checks the drawn art by its pixels and the hint hand by its pose. Sprites are rendered to small
 * bitmaps and compared for coverage and uniqueness, icons are matched against the shipped gallery
 * data, and the hand is animated in a real runtime.
 */
using Jigsaw.Art;
using Jigsaw.Tests.Data;
using SkiaSharp;

namespace Jigsaw.Tests.Art;

public class ArtworkTests
{
    [Fact]
    public void Every_piece_paints_its_own_figure_on_a_clear_ground()
    {
        Sprite[] sprites =
        [
            .. TrophyArt.Won,
            .. TrophyArt.NotWon,
            .. CategoryIcons.All,
            .. Artwork.RankRings,
            .. new[] { TrophyArt.ShelfComplete, TrophyArt.ShelfPlain, TrophyArt.BaseWon, TrophyArt.BaseNotWon },
            .. new[] { Artwork.Logo, Artwork.Gem, Artwork.Medal, Artwork.WellDone, Artwork.Rays, Artwork.Glow },
        ];

        var painted = Array.ConvertAll(sprites, Paint);

        // Of 48 × 48 = 2304 pixels, at least 288 must show something and at least one must stay
        // fully clear.
        Assert.All(painted, pixels =>
            Assert.InRange(pixels.Count(pixel => pixel.Alpha > 0), pixels.Length / 8, pixels.Length - 1)
        );
        Assert.Distinct(painted.Select(pixels => string.Concat(pixels)));
    }

    /// <summary>
    /// The data's index and name must lead to the same icon instance, so reordering the icons
    /// breaks this.
    /// </summary>
    [Fact]
    public void Every_category_names_its_icon() =>
        Assert.All(ShippedData.NamesIn("GallerySO").Select(name => ShippedData.Read($"GallerySO/{name}")), category =>
            Assert.Same(CategoryIcons.All[(int)category["Idx"]!], CategoryIcons.Named((string)category["name"]!))
        );

    [Fact]
    public void The_window_icon_is_red_first_with_clear_corners()
    {
        var pixels = WindowIcon.Pixels(64).Chunk(4).ToArray();

        Assert.Equal(64 * 64, pixels.Length);
        Assert.Equal(0, pixels[0][3]);
        // Row 60, column 32 lies near the bottom middle. Blue must exceed red here, so swapped
        // channels would fail.
        Assert.True(pixels[60 * 64 + 32] is [< 50, < 60, > 65, 255], "The tile is night blue.");
    }

    [Fact]
    public void The_hand_presses_on_its_origin_and_lifts_off_it()
    {
        using var runtime = new Runtime(new());
        var hand = HintHand.Build(Renderer.DefaultLayer, order: 0);
        Scene.Add(hand.Object);

        Assert.InRange(FingertipAfter(HintHand.Press).Length(), 0, 0.01f);
        Assert.InRange(FingertipAfter(HintHand.LetGo).Length(), 0.1f, 0.3f);

        Vector2 FingertipAfter(string clip)
        {
            // Seven frames of 0.1 advance the clip by 0.7 seconds before the fingertip is measured
            // in world space.
            hand.Play(0, clip, loop: false);
            for (int i = 0; i < 7; i++)
                runtime.Frame(0.1f);
            return hand.Object.FindChild("Hand/Palm/Finger")!.ToWorld(new(0, 0.65f));
        }
    }

    private static SKColor[] Paint(Sprite sprite)
    {
        using var image = ((Picture)sprite.Texture).Make(new(48, 48));
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
