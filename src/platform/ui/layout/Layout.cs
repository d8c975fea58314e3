namespace Jigsaw.Platform;

[Flags]
public enum Axes
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>A component whose object can take the size of what it holds.</summary>
internal interface IFitsContent
{
    Axes Fits { get; }
    Vector2 ContentSize { get; }
}

/// <summary>Sizes and places the user interface, only in frames where something changed shape.</summary>
public static class Layout
{
    // A fitted size can change what its parent hands down, so a change may need a second look.
    private const int MostPasses = 4;

    /// <summary>Brings every rectangle up to date now. The frame does this by itself before drawing.</summary>
    public static void Update()
    {
        var runtime = Runtime.Current;
        for (int pass = 0; runtime.Stage.NeedsLayout && pass < MostPasses; pass++)
        {
            runtime.Stage.NeedsLayout = false;
            foreach (var root in runtime.Scene.RootList)
                if (root.IsActive)
                    Arrange(root);
        }
    }

    private static void Arrange(SceneObject node)
    {
        LayoutGroup? group = null;
        IFitsContent? fitted = null;
        foreach (var component in node.ComponentList)
        {
            if (!component.IsRunning)
                continue;
            (component as Canvas)?.CoverScreen();
            group ??= component as LayoutGroup;
            fitted ??= component is IFitsContent { Fits: not Axes.None } fits ? fits : null;
        }

        group?.SizeItems();
        foreach (var child in node.ChildList)
            if (child.IsActive)
                Arrange(child);
        if (fitted is not null)
            Fit(node, fitted.Fits, fitted.ContentSize);
        group?.PlaceItems();
    }

    private static void Fit(SceneObject node, Axes axes, Vector2 size)
    {
        if ((axes & Axes.Width) != 0)
            node.Width = size.X;
        if ((axes & Axes.Height) != 0)
            node.Height = size.Y;
    }
}
