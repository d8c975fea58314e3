/*
 * Gathers stateless helpers for colours, number text, random picks, grids, linked lists and
 * layout, plus two coroutines. The one thing kept between calls is the currency format, built on
 * first use. IEUpdateCanvas and CheckInternet do their work only as the caller steps their
 * enumerators.
 */
using System.Globalization;
using Jigsaw.App;

namespace Pellam;

/// <summary>Small helpers. Outside this namespace write <c>Pellam.Utils</c>: plain <c>Utils</c> is a namespace.</summary>
public static class Utils
{
    private const float ZeroTolerance = 0.0001f;
    private const float ProbeSeconds = 3;
    private const float HopefulProgress = 0.5f;

    private static NumberFormatInfo? s_currencyFormat;

    public static Color CustomAlpha(this Color color, float alpha)
    {
        // An alpha outside 0 to 1, or NaN, is logged and the colour comes back unchanged.
        if (alpha is >= 0 and <= 1)
            return color.WithAlpha(alpha);
        Log.Error("Invalid alpha value!");
        return color;
    }

    public static Color ZeroAlpha(this Color color) => color.WithAlpha(0);

    public static Color FullAlpha(this Color color) => color.WithAlpha(1);

    /// <summary>
    /// Grouped, with no symbol and no decimals: 1234567 gives "1,234,567".
    /// </summary>
    public static string FormatCurrency(long amount) => amount.ToString("C", s_currencyFormat ??= BareCurrency());

    public static string ToSeparator(int number) => number.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>A number below <paramref name="max"/> that is not excluded; -1 when none is left.</summary>
    public static int Random(int[]? excludes, int max)
    {
        // The clamp is needed because Enumerable.Range throws on a negative count. With max 4 and
        // 1 and 3 excluded, the pick is between 0 and 2.
        var allowed = Enumerable.Range(0, Math.Max(max, 0)).Except(excludes ?? []).ToList();
        return allowed.Count == 0 ? -1 : Rng.Pick(allowed);
    }

    public static bool CompareFloatingPoint(float a, float b, float epsilon) => MathF.Abs(a - b) <= epsilon;

    public static void Shuffle<T>(IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            // The upper bound is exclusive, so i + 1 lets an element stay in place, which an even
            // shuffle needs.
            int j = Rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static bool IsZero(Rect rect) =>
        new[] { rect.X, rect.Y, rect.Width, rect.Height }.All(value => CompareFloatingPoint(value, 0, ZeroTolerance));

    /// <summary>The span of the child's anchors in the nearest parent that has a size, centred on the origin.</summary>
    public static Rect GetRect(SceneObject? child, SceneObject? parent)
    {
        if (child is null || parent is null)
            return default;
        // Climbs until a parent has a size, or returns an empty rectangle when the parents run
        // out. Anchors from 0.25 to 0.75 in a parent 800 wide give 400, from -200 to 200.
        return IsZero(parent.Rect)
            ? GetRect(child, parent.Parent)
            : Rect.Around(Vector2.Zero, (child.AnchorMax - child.AnchorMin) * parent.Size);
    }

    /// <summary>
    /// Cells are numbered row by row, so height plays no part: with width 5, (3, 2) is 13, and
    /// ArrConvert1DTo2D divides 13 by 5 to get y = 2 and x = 3.
    /// </summary>
    public static int ArrConvert2DTo1D(int x, int y, int width, int height) => x + y * width;

    public static void ArrConvert1DTo2D(int id, int width, int height, out int x, out int y) =>
        (y, x) = Math.DivRem(id, width);

    /// <summary>False when the counts differ. Arrays of one count must have one shape.</summary>
    public static bool Arr2DCopyTo<T>(T[,] origin, T[,] target)
    {
        // Length counts all cells, so 2 by 6 and 3 by 4 pass this test; matching the shape is up
        // to the caller.
        if (origin.Length != target.Length)
            return false;
        Array.Copy(origin, target, origin.Length);
        return true;
    }

    /// <summary>
    /// Null gives the default, such as 0 for int. A boxed value must have exactly the type T: a
    /// boxed int cast to long throws.
    /// </summary>
    public static T? Cast<T>(object? any) => any is null ? default : (T)any;

    public static IEnumerable<LinkedListNode<T>> Nodes<T>(this LinkedList<T> list)
    {
        // Next is read after the caller's loop body, so removing the current node there ends the
        // walk early.
        for (var node = list.First; node is not null; node = node.Next)
            yield return node;
    }

    public static int IndexOf<T>(this LinkedList<T> list, T item) => list.ToList().IndexOf(item);

    public static void UpdateCanvas(SceneObject sceneObject)
    {
        Layout.Update();
        foreach (var layout in sceneObject.Parent?.Components.OfType<LineLayout>() ?? [])
        {
            // Each layout of the parent ends up enabled, even one that was off before.
            layout.Enabled = false;
            layout.Enabled = true;
        }
    }

    public static IEnumerator<Wait> IEUpdateCanvas(SceneObject sceneObject)
    {
        yield return Wait.EndOfFrame;
        UpdateCanvas(sceneObject);
    }

    /// <summary>All the digits of the text as one number; 0 when there are none, or too many.</summary>
    public static int GetNumberInString(string text) =>
        int.TryParse([.. text.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture, out int number) ? number : 0;

    public static List<SceneObject> FindChildrenWithTag(SceneObject parent, string tag) =>
        [.. parent.Children.Where(child => child.Tag == tag)];

    /// <summary>Gives up on a request that is not past its half after three seconds.</summary>
    public static IEnumerator<Wait> CheckInternet(Action? onSuccess, Action? onFailed)
    {
        var request = Web.Get(Deployment.Current.Probe);
        // Waits on while under three seconds or past half: at 3 seconds a progress of 0.4 ends the
        // wait, while 0.6 carries on with no time limit.
        for (
            float waited = 0;
            !request.IsDone && (waited < ProbeSeconds || request.Progress > HopefulProgress);
            waited += FrameTime.Delta
        )
            yield return Wait.Frame;
        if (request.Succeeded)
        {
            onSuccess?.Invoke();
            yield break;
        }
        // Reached both when the wait was given up and when the request finished without success.
        request.Cancel();
        Log.Error("Load Failed");
        onFailed?.Invoke();
    }

    private static NumberFormatInfo BareCurrency()
    {
        // Cloned because the cached culture's format is read-only.
        var format = (NumberFormatInfo)CultureInfo.GetCultureInfo("en-US").NumberFormat.Clone();
        (format.CurrencySymbol, format.CurrencyDecimalDigits) = ("", 0);
        return format;
    }
}
