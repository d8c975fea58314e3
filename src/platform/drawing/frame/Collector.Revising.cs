using System.Runtime.InteropServices;

namespace Jigsaw.Platform;

// A drag moves a dozen of a board's thousands of objects. Their commands are replaced where they stand.
internal sealed partial class Collector
{
    /// <summary>
    /// Brings one object's tree up to date in the list collected last, and adds what that changed to the area. False
    /// when the list must be collected anew: a command came, went or changed places, or others are affected too.
    /// </summary>
    public bool Revise(DrawList list, SceneObject tree, ref Rect changed)
    {
        int drawn = 0;
        if (!CountDrawn(list, tree, ref drawn))
            return false;

        int maskCount = masks.Count;
        var around = top;
        if (EnterFromRoot(tree.Parent, ref around))
            Visit(tree, around);
        bool fits = found.Count == drawn && masks.Count == maskCount && KeepTheirPlaces(list);
        if (fits)
        {
            CutHoles();
            foreach (ref readonly var command in CollectionsMarshal.AsSpan(found))
                changed = changed.Union(list.Replace(command));
        }
        found.Clear();
        keys.Clear();
        return fits;
    }

    // False for a tree with a camera or a sprite mask, which reach beyond it.
    private static bool CountDrawn(DrawList list, SceneObject node, ref int drawn)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Camera or SpriteMask)
                return false;
            if (component is Graphic graphic && list.Holds(graphic))
                drawn++;
        }
        foreach (var child in node.ChildList)
            if (child.IsActive && !CountDrawn(list, child, ref drawn))
                return false;
        return true;
    }

    private bool EnterFromRoot(SceneObject? node, ref Surroundings here) =>
        node is null || (EnterFromRoot(node.Parent, ref here) && Enter(node, ref here));

    private bool KeepTheirPlaces(DrawList list)
    {
        var commands = CollectionsMarshal.AsSpan(found);
        for (int i = 0; i < commands.Length; i++)
            if (!list.Holds(commands[i].Owner) || commands[i].Owner.DrawnOrder != DrawOrder.WithoutIndex(keys[i]))
                return false;
        return true;
    }
}
