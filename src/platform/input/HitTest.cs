namespace Jigsaw.Platform;

/// <summary>What a press at a point of the screen would land on.</summary>
public static class HitTest
{
    /// <summary>
    /// The topmost object of any canvas that takes presses there: a control, a scroll view or one that
    /// <see cref="SceneObject.BlocksPointer"/>. Pictures and text take none, and transparency does not matter.
    /// </summary>
    public static SceneObject? Ui(Vector2 point)
    {
        if (!Display.SafeArea.Contains(point))
            return null;
        (SceneObject? Hit, ulong Order) best = default;
        var runtime = Runtime.Current;
        foreach (var root in runtime.Scene.RootList)
            if (root.IsActive && runtime.Runs(root))
                SearchCanvases(root, point, ref best);
        return best.Hit;
    }

    /// <summary>The nearest touch area there; of equally near ones, that whose middle is closest.</summary>
    public static TouchArea? World(Vector2 point)
    {
        if (Camera.Main is not { } camera || Runtime.Current.IsPaused)
            return null;
        var world = camera.ScreenToWorld(point);
        return Scene
            .FindAll<TouchArea>()
            .Where(area => area.IsRunning && area.Contains(world))
            .OrderBy(area => area.Object.Position.Z)
            .ThenBy(area => Vector2.Distance(area.WorldCentre, world))
            .FirstOrDefault();
    }

    private static void SearchCanvases(SceneObject node, Vector2 point, ref (SceneObject? Hit, ulong Order) best)
    {
        if (node.Get<Canvas>() is { IsRunning: true } canvas)
        {
            if (canvas.DrawOrder >= best.Order && Topmost(node, canvas.ScreenToWorld(point)) is { } hit)
                best = (hit, canvas.DrawOrder);
            return;
        }
        foreach (var child in node.ChildList)
            if (child.IsActive)
                SearchCanvases(child, point, ref best);
    }

    private static SceneObject? Topmost(SceneObject node, Vector2 world)
    {
        if (node.Get<Group>() is { IsRunning: true, BlocksPointer: false })
            return null;
        if (node.Get<Mask>() is { IsRunning: true } && !Covers(node, world))
            return null;
        for (int i = node.ChildList.Count - 1; i >= 0; i--)
            if (node.ChildList[i].IsActive && Topmost(node.ChildList[i], world) is { } hit)
                return hit;
        bool takesPresses = node.BlocksPointer || node.Get<Control>() is not null || node.Get<ScrollView>() is not null;
        return takesPresses && Covers(node, world) ? node : null;
    }

    private static bool Covers(SceneObject node, Vector2 world) =>
        Matrix3x2.Invert(node.LocalToWorld, out var toLocal) && node.Rect.Contains(Vector2.Transform(world, toLocal));
}
