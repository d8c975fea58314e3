/*
 * Packs what decides drawing order into one number, most significant part first, so that a plain
 * ascending sort gives back to front.
 */
namespace Jigsaw.Platform;

/// <summary>Sort keys: layer, then order within it, then depth from far to near; the low bits keep the scene's order.</summary>
internal static class DrawOrder
{
    /// <summary>
    /// Index, depth and order take 58 of the 64 bits, which leaves 6 for the layer: 63 is the
    /// highest, and overlays use it.
    /// </summary>
    private const int IndexBits = 22;
    private const int DepthBits = 20;
    private const int OrderBits = 16;
    private const int OverlayLayer = 63;
    private const float DepthStepsPerUnit = 256;

    public static ulong InWorld(string[] layers, string layer, int order, float depth) =>
        Key(Rank(layers, layer), order, depth);

    public static ulong Overlay(int order) => Key(OverlayLayer, order, 0);

    public static int IndexIn(ulong key) => (int)(key & ((1 << IndexBits) - 1));

    public static ulong WithoutIndex(ulong key) => key >> IndexBits;

    /// <summary>
    /// A layer that isn't listed gets 0 and sorts behind the listed ones.
    /// </summary>
    public static int Rank(string[] layers, string layer) => layers.AsSpan().IndexOf(layer) + 1;

    private static ulong Key(int layer, int order, float depth)
    {
        ulong key = (ulong)layer << OrderBits | Biased(order, OrderBits);
        // Depth 2 becomes -512 and is stored as 523776, below the 524288 of depth 0, so the
        // farther one is drawn first.
        return (key << DepthBits | Biased((int)(-depth * DepthStepsPerUnit), DepthBits)) << IndexBits;
    }

    private static ulong Biased(int value, int bits)
    {
        // Shifts signed values to start at 0. Clamping keeps a large one from spilling into the
        // neighbouring bits: with 16 bits, 40000 is stored as 65535.
        int half = 1 << (bits - 1);
        return (ulong)(Math.Clamp(value, -half, half - 1) + half);
    }
}
