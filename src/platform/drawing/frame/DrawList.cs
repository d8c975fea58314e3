using System.Runtime.InteropServices;

namespace Jigsaw.Platform;

/// <summary>One picture's commands from back to front, in storage that is reused from frame to frame.</summary>
internal sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<bool> isUnchanged = [];
    private int split;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>The place of the first command that <see cref="Replace"/> changed since it was last reset.</summary>
    public int FirstReplaced { get; private set; } = int.MaxValue;

    /// <summary>The place of the last command that <see cref="Replace"/> changed, or -1.</summary>
    public int LastReplaced { get; private set; } = -1;

    /// <summary>
    /// The area of the commands that <see cref="Replace"/> changed before the place given to <see cref="ResetReplaced"/>.
    /// </summary>
    public Rect ReplacedBefore { get; private set; }

    public void Clear() => commands.Clear();

    public void ResetReplaced(int split)
    {
        (FirstReplaced, LastReplaced, ReplacedBefore, this.split) = (int.MaxValue, -1, default, split);
    }

    public void Add(in DrawCommand command) => commands.Add(command);

    public bool Holds(Graphic graphic) =>
        graphic.DrawnAt < commands.Count && Commands[graphic.DrawnAt].Owner == graphic;

    /// <summary>Puts a command in the place of its owner's last one, and answers the area that this changes.</summary>
    public Rect Replace(in DrawCommand command)
    {
        int place = command.Owner.DrawnAt;
        ref var held = ref CollectionsMarshal.AsSpan(commands)[place];
        if (held == command)
            return default;

        // A command that is not painted before or after changes no pixel, as a hidden glow's that travels along.
        if (held.Color.A == 0 && command.Color.A == 0)
        {
            held = command;
            return default;
        }
        var area = held.Bounds.Union(command.Bounds);
        held = command;
        FirstReplaced = Math.Min(FirstReplaced, place);
        LastReplaced = Math.Max(LastReplaced, place);
        if (place < split)
            ReplacedBefore = ReplacedBefore.Union(area);
        return area;
    }

    /// <summary>The area of every command that came, went, changed or moved in the order.</summary>
    public Rect DifferenceFrom(DrawList earlier)
    {
        var before = earlier.Commands;
        CollectionsMarshal.SetCount(isUnchanged, before.Length);
        var unchanged = CollectionsMarshal.AsSpan(isUnchanged);
        unchanged.Clear();

        Rect area = default;
        int lastMatch = -1;
        var now = Commands;
        for (int i = 0; i < now.Length; i++)
        {
            int was = now[i].Owner.DrawnAt;
            now[i].Owner.DrawnAt = i;
            if (was > lastMatch && was < before.Length && before[was] == now[i])
                unchanged[lastMatch = was] = true;
            else
                area = area.Union(now[i].Bounds);
        }
        for (int i = 0; i < before.Length; i++)
            if (!unchanged[i])
                area = area.Union(before[i].Bounds);
        return area;
    }
}
