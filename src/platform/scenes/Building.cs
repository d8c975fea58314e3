namespace Jigsaw.Platform;

/// <summary>
/// Fluent steps for templates. Each works on an object or on any component of it and returns what it was given, so a
/// field can be bound in the middle of a tree. Offsets have y up.
/// </summary>
public static class Building
{
    extension<T>(T item)
        where T : SceneItem
    {
        private SceneObject Target => item.Host ?? throw new InvalidOperationException($"{item} is on no object.");

        public T Named(string name) => item.Change(target => target.Name = name);

        public T Hidden() => item.Change(target => target.SetActive(false));

        /// <summary>Takes presses, so that nothing under it gets them.</summary>
        public T Blocking() => item.Change(target => target.BlocksPointer = true);

        /// <summary>Attaches further components to the object.</summary>
        public T With(params Component[] components) =>
            item.Change(target => Array.ForEach(components, component => target.Add(component)));

        /// <summary>Appends children: objects, or components that stand for their objects.</summary>
        public T Holding(params IEnumerable<SceneItem> children)
        {
            foreach (var child in children)
                child.Target.SetParent(item.Target);
            return item;
        }

        public T Sized(float width, float height) => item.Change(target => target.SizeDelta = new(width, height));

        public T Sized(float side) => item.Sized(side, side);

        public T Scaled(float x, float y) => item.Change(target => target.LocalScale = new(x, y, 1));

        public T Scaled(float factor) => item.Scaled(factor, factor);

        public T Rotated(float degrees) => item.Change(target => target.Rotation = degrees);

        /// <summary>Moves the pivot away from the anchor: from the parent's centre, unless anchored elsewhere.</summary>
        public T At(float x, float y, float z = 0) =>
            item.Change(target =>
            {
                target.LocalPosition = target.LocalPosition with { Z = z };
                target.AnchoredPosition = new(x, y);
            });

        /// <summary>Pins the object's <paramref name="anchor"/> point to the same point of its parent, then offsets it.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => item.Span(anchor, anchor, anchor, new(x, y), null);

        /// <summary>Covers the parent, less the insets.</summary>
        public T Fill(float left, float top, float right, float bottom) =>
            item.Span(
                Anchor.BottomLeft,
                Anchor.TopRight,
                Anchor.Center,
                new Vector2(left - right, bottom - top) / 2,
                new(-left - right, -top - bottom)
            );

        public T Fill(float inset = 0) => item.Fill(inset, inset, inset, inset);

        /// <summary>A band across the parent, <paramref name="offset"/> below its top edge.</summary>
        public T AlongTop(float height, float offset = 0, float sides = 0) =>
            item.Span(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(0, -offset), new(-2 * sides, height));

        /// <summary>A band across the parent, <paramref name="offset"/> above its bottom edge.</summary>
        public T AlongBottom(float height, float offset = 0, float sides = 0) =>
            item.Span(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(0, offset), new(-2 * sides, height));

        /// <summary>Binds a field that does not match the tree's own type, or sets what no step covers.</summary>
        public T Also(Action<T> change)
        {
            change(item);
            return item;
        }

        private T Span(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2? sizeDelta) =>
            item.Change(target =>
            {
                (target.AnchorMin, target.AnchorMax, target.Pivot) = (min, max, pivot);
                target.AnchoredPosition = position;
                target.SizeDelta = sizeDelta ?? target.SizeDelta;
            });

        private T Change(Action<SceneObject> change)
        {
            change(item.Target);
            return item;
        }
    }

    /// <summary>Puts a new component on an object of its own.</summary>
    public static T OnNewObject<T>(this T component, string? name = null)
        where T : Component => new SceneObject(name ?? typeof(T).Name).Add(component);
}
