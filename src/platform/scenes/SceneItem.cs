using System.Diagnostics.CodeAnalysis;

namespace Jigsaw.Platform;

/// <summary>A scene object or a component: something that references can outlive.</summary>
public abstract class SceneItem
{
    internal bool IsDestroyed { get; set; }

    internal abstract SceneObject? Host { get; }
}

public static class Liveness
{
    extension([NotNullWhen(true)] SceneItem? item)
    {
        /// <summary>False for null and for the destroyed.</summary>
        public bool IsAlive => item is { IsDestroyed: false };
    }

    /// <summary>The item while it is alive, so that <c>?.</c> and <c>??</c> treat the destroyed as absent.</summary>
    public static T? IfAlive<T>(this T? item)
        where T : SceneItem => item is { IsDestroyed: false } ? item : null;
}
