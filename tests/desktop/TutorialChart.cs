using GameLogic;
using SkiaSharp;

namespace Jigsaw.Tests.Desktop;

/// <summary>
/// Where things are in a 600 × 960 window during the tutorial, surveyed in a game without a window. What the real
/// game has dealt, and what it points at, is read from its screenshots.
/// </summary>
internal sealed class TutorialChart
{
    private const float WindowScale = 0.5f;
    private const int ButtonStretch = 30;

    /// <summary>From the hand's fingertip to the patch that its glove covers while it rests.</summary>
    private static readonly SKRectI Glove = new(10, 40, 70, 70);
    private const int GlovePixels = 250;

    private readonly SKPointI[] slots;
    private readonly Place[] places;
    private readonly SKPointI ribbon;
    private readonly SKColor ribbonColour;

    public TutorialChart()
    {
        using var game = TestGame.Start().WaitForBoard();
        slots = [.. game.Board.stacksSlot.Select(slot => OnBoard(slot.Position.XY))];
        places = [.. game.Board.pieceList.Select(piece => PlaceOf(game.Board, piece.Get<Piece>()!))];
        Moves = places.Length - game.Board.matchList.Count;

        game.Solve().RunUntil(() => TestGame.Shows("Well done!")).Run(1.5f);
        ribbon = Beside("Well done!");
        using (var cheer = game.Screenshot())
            ribbonColour = cheer.GetPixel(ribbon.X, ribbon.Y);
        game.RunUntil(() => TestGame.Shows("Claim")).Run(2);
        (Claim, Next) = (Beside("Claim"), Beside("Next"));
    }

    public int Moves { get; }
    public SKPointI Claim { get; }
    public SKPointI Next { get; }

    /// <summary>Looks at a stretch on both sides of a centred button's text, since confetti and cards are coral too.</summary>
    public static bool ShowsButton(SKBitmap shot, SKPointI point) =>
        Enumerable
            .Range(point.X - ButtonStretch, ButtonStretch)
            .All(x => IsCoral(shot.GetPixel(x, point.Y)) && IsCoral(shot.GetPixel(shot.Width - x, point.Y)));

    public bool ShowsCheer(SKBitmap shot) => AreAlike(shot.GetPixel(ribbon.X, ribbon.Y), ribbonColour);

    /// <summary>
    /// From the slot on which the hand rests, where it presses, to the outlined place; null unless the picture shows
    /// both.
    /// </summary>
    public (SKPointI From, Place To)? Hint(SKBitmap shot) =>
        Array.FindAll(slots, slot => ShowsGlove(shot, slot)) is [var from]
        && Array.FindAll(places, place => ShowsOutline(shot, place)) is [var to]
            ? (from, to)
            : null;

    private static bool ShowsGlove(SKBitmap shot, SKPointI slot) =>
        (
            from x in Enumerable.Range(slot.X + Glove.Left, Glove.Width)
            from y in Enumerable.Range(slot.Y + Glove.Top, Glove.Height)
            select shot.GetPixel(x, y)
        ).Count(pixel => pixel == SKColors.White) > GlovePixels;

    private static bool ShowsOutline(SKBitmap shot, Place place) =>
        place.Edges.All(edge => edge.Any(point => IsCoral(shot.GetPixel(point.X, point.Y))));

    private static bool IsCoral(SKColor pixel) =>
        AreAlike(
            pixel,
            new((byte)(Palette.Coral.R * 255), (byte)(Palette.Coral.G * 255), (byte)(Palette.Coral.B * 255))
        );

    // OpenGL and software round a colour differently.
    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 12;

    private static Place PlaceOf(Grid board, Piece piece)
    {
        var origin = board.slots[piece.realPos[0].X, piece.realPos[0].Y].Object.Position.XY;
        List<Vector2> corners = [.. piece.borderPoints.Select(corner => corner.XY)];
        var edges = corners.Zip([.. corners.Skip(1), corners[0]]).Where(edge => edge.First != edge.Second);

        // Where the hand lets go: the middle of the piece's place.
        var middle = piece.averagePos().XY * board.Object.LocalScale.X;
        return new(OnBoard(origin + middle), [.. edges.Select(edge => MiddleStretch(edge.First, edge.Second))]);

        SKPointI Pixel(Vector2 inPiece) => OnBoard(origin + inPiece * board.Object.LocalScale.X);

        SKPointI[] MiddleStretch(Vector2 from, Vector2 to) =>
            [.. Enumerable.Range(25, 50).Select(percent => Pixel(Vector2.Lerp(from, to, percent / 100f)))];
    }

    /// <summary>A point of the button or ribbon that carries the text, clear of the letters.</summary>
    private static SKPointI Beside(string text)
    {
        var label = TestGame.Labels(text).First().Object;
        return InWindow(TestGame.ScreenPoint(label) - Vector2.UnitX * (label.Width / 2 + 20));
    }

    private static SKPointI OnBoard(Vector2 world) => InWindow(Camera.Main!.WorldToScreen(world));

    private static SKPointI InWindow(Vector2 screen) =>
        new((int)(screen.X * WindowScale), (int)((Display.Size.Y - screen.Y) * WindowScale));

    internal sealed record Place(SKPointI LetGo, SKPointI[][] Edges);
}
