/*
 * Turns the active scene into a sorted list of draw commands. Collect visits each root depth
 * first; on the way down a copied Surroundings gathers matrix, rectangle, opacity, clip and
 * canvas, which Enter and Adjust change for one object and its children. Emit stores a command in
 * found and its sort key in keys. Holes are cut once the walk has met the scene's sprite masks,
 * then the keys are sorted and the commands copied out in that order. The working lists are
 * fields, so one Collect must end before another begins.
 */
using System.Runtime.InteropServices;

namespace Jigsaw.Platform;

/// <summary>Walks the scene and lists what is visible, in drawing order.</summary>
internal sealed partial class Collector
{
    // Anti-aliasing and pixel snapping reach a little beyond a shape.
    private const float PixelMargin = 2;

    // Pictures this near the view, in screen heights, are made ready before they scroll in.
    private const float LookAhead = 0.35f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly List<DrawCommand> found = [];
    /// <summary>
    /// Grows in step with found: the low bits of each key hold the index of its command, so sorting
    /// the small keys spares moving the large commands.
    /// </summary>
    private readonly List<ulong> keys = [];
    private readonly List<(SpriteMask Mask, Matrix3x2 Matrix)> masks = [];
    private Matrix3x2 screenToPixel;
    private Matrix3x2 worldToPixel;
    private string[]? layers;
    private float lookAhead;
    private Surroundings top;

    public void Collect(DrawList into, Matrix3x2 toPixels, Rect screenPixels)
    {
        var camera = Camera.Main;
        (screenToPixel, layers) = (toPixels, camera?.Layers);
        // Matrices apply from left to right: world to screen, then screen to pixels. Without a
        // camera, world units count as screen units.
        worldToPixel = (camera?.WorldToScreenMatrix ?? Matrix3x2.Identity) * toPixels;
        lookAhead = screenPixels.Height * LookAhead;

        masks.Clear();
        top = new Surroundings
        {
            Matrix = worldToPixel,
            Alpha = 1,
            Clip = new Clip(screenPixels),
        };
        foreach (var root in Runtime.Current.Scene.RootList)
            if (root.IsActive)
                Visit(root, top);

        CutHoles();
        keys.Sort();
        into.Clear();
        foreach (ulong key in keys)
        {
            // The reference points into the list's own storage, so nothing may be added to found
            // inside this loop.
            ref readonly var command = ref CollectionsMarshal.AsSpan(found)[DrawOrder.IndexIn(key)];
            command.Owner.DrawnOrder = DrawOrder.WithoutIndex(key);
            into.Add(command);
        }
        found.Clear();
        keys.Clear();
    }

    private void Visit(SceneObject node, in Surroundings parent)
    {
        // A copy, so that what this object changes reaches its children but not its siblings.
        var here = parent;
        if (!Enter(node, ref here))
            return;
        // A transparent graphic still gets its command, which the pen passes over: it keeps the graphic's place in
        // the list, so that fading it in or out replaces one command instead of collecting the whole scene again.
        foreach (var component in node.ComponentList)
            if (component is Graphic { IsRunning: true } graphic)
                Emit(graphic, here);
        foreach (var child in node.ChildList)
            if (child.IsActive)
                Visit(child, here);
    }

    /// <summary>Turns the parent's surroundings into the object's. False when nothing in it can be seen.</summary>
    private bool Enter(SceneObject node, ref Surroundings here)
    {
        // The matrix comes first because both lines read the parent's rectangle, which the next
        // one overwrites.
        here.Matrix = node.Placement(here.Rect) * here.Matrix;
        here.Rect = node.RectInside(here.Rect);
        here.Depth += node.LocalDepth;
        foreach (var component in node.ComponentList)
            if (component is not Graphic && component.IsRunning)
                Adjust(component, ref here);
        // Group opacities multiply, so a zero hides the whole subtree, as does a matrix that
        // flattens it to a line or point. A graphic's own opacity isn't tested here.
        return here.Alpha > 0 && here.Matrix.GetDeterminant() != 0;
    }

    private void Adjust(Component component, ref Surroundings here)
    {
        switch (component)
        {
            // Only the outermost canvas counts. It drops the matrix gathered from its parents and
            // starts from its own place in the world; a canvas nested in it changes nothing.
            case Canvas canvas when here.CanvasOrder is null:
                here.Matrix = canvas.Object.LocalToWorld * (canvas.Camera.IsAlive ? worldToPixel : screenToPixel);
                here.CanvasOrder = canvas.DrawOrder;
                break;
            case Group group:
                here.Alpha *= group.Alpha;
                break;
            case Mask mask:
                var area = here.Rect.Transform(here.Matrix);
                // A rounded mask replaces the rounding of an outer one, while a square mask keeps
                // it and only shrinks the area. The radius is scaled to pixels, as the clip is.
                here.Clip =
                    mask.CornerRadius > 0
                        ? new Clip(
                            here.Clip.Area.Intersect(area),
                            area,
                            mask.CornerRadius * here.Matrix.Magnification()
                        )
                        : here.Clip with
                        {
                            Area = here.Clip.Area.Intersect(area),
                        };
                break;
            case GreyFilter:
                here.IsGrey = true;
                break;
            case SpriteMask mask:
                masks.Add((mask, FlipY * here.Matrix));
                break;
        }
    }

    private void Emit(Graphic graphic, in Surroundings here)
    {
        var renderer = graphic as Renderer;
        // Outside a canvas, a sort key needs a renderer's layer and order and the camera's list of
        // layers. This test is what makes the null-forgiving operators further down hold.
        if (here.CanvasOrder is null && (renderer is null || layers is null))
            return;
        // The command's space has y down: a rectangle from y 10 to 30 becomes a box from -30 to
        // -10, and the flip in the matrix undoes the sign.
        var command = new DrawCommand
        {
            Owner = graphic,
            Matrix = FlipY * here.Matrix,
            Box = here.Rect with { Y = -here.Rect.Max.Y },
            Color = graphic.Color.WithAlpha(graphic.Alpha * here.Alpha).AsPainted(),
            IsGrey = here.IsGrey,
            Clip = here.Clip,
        };
        if (graphic.Describe(ref command) is not { IsEmpty: false } reach)
            return;

        var pixels = reach.Transform(command.Matrix).Inflate(PixelMargin);
        // On a screen 1000 pixels high, a graphic up to 350 pixels outside its clip passes this
        // test.
        if (!pixels.Overlaps(here.Clip.Area.Inflate(lookAhead)))
            return;
        command.Bounds = pixels.Intersect(here.Clip.Area.Inflate(1));
        // Resolving comes before the test for empty bounds, so that pictures just out of view are
        // asked for too. With the two swapped, the look-ahead would do nothing.
        if (command.Content is Picture picture && command.Color.A > 0 && !picture.Resolve(ref command))
            return;
        if (command.Bounds.IsEmpty)
            return;

        ulong order = here.CanvasOrder ?? DrawOrder.InWorld(layers!, renderer!.Layer, renderer.Order, here.Depth);
        // The count is read before the command is added, so it equals the index that the command
        // is about to get.
        keys.Add(order | (uint)found.Count);
        found.Add(command);
    }

    private void CutHoles()
    {
        // A command holds one cutout, so where several masks cut it, the last one visited wins.
        foreach (var (mask, matrix) in masks)
        foreach (ref var command in CollectionsMarshal.AsSpan(found))
            if (mask.Cuts(command, matrix.Translation, layers))
                command.Cutout = mask.CutoutAt(matrix);
    }

    private struct Surroundings
    {
        public Matrix3x2 Matrix;
        public Rect Rect;
        public float Depth;
        public float Alpha;
        public bool IsGrey;
        public Clip Clip;
        /// <summary>
        /// Null until a canvas is entered, so it also tells whether the object is drawn in the
        /// world or on a canvas.
        /// </summary>
        public ulong? CanvasOrder;
    }
}
