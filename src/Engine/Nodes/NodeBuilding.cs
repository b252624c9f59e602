namespace Zelmora.Engine.Nodes;

/// <summary>Chainable setters, so that a look reads like the screen it makes.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Changed(name, static (n, value) => n.Name = value);

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => node.Changed(position, static (n, value) => n.Position = value);

        /// <summary>Places the node from a <see cref="Spot"/> of its parent, which it follows when the parent is resized.</summary>
        public T Anchored(Vector2 spot, float x = 0, float y = 0) => node.Changed(spot, static (n, value) => n.Anchor = value).At(x, y);

        public T Pivoted(Vector2 spot) => node.Changed(spot, static (n, value) => n.Pivot = value);

        public T Sized(float width, float height) => node.Changed(new Vector2(width, height), static (n, value) => n.Size = value);

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y) => node.Changed(new Vector2(x, y), static (n, value) => n.Scale = value);

        public T Rotated(float degrees) => node.Changed(degrees, static (n, value) => n.Rotation = value);

        public T Faded(float alpha) => node.Changed(alpha, static (n, value) => n.Alpha = value);

        public T Filling() => node.Changed(true, static (n, value) => n.FillsParent = value);

        public T Hidden() => node.Shown(false);

        public T Shown(bool active) => node.Changed(active, static (n, value) => n.Active = value);

        /// <summary>Stops the pointer from reaching what lies behind the node.</summary>
        public T Blocking() => node.Changed(true, static (n, value) => n.IsTapTarget = value);

        public T With(Component component) => node.Changed(component, static (n, value) => n.AddComponent(value));

        /// <summary>Adds the children in order, passing over nulls, so that a look can leave parts out.</summary>
        public T Holding(params IEnumerable<Node?> children)
        {
            foreach (var child in children.OfType<Node>())
                node.Add(child);
            return node;
        }

        private T Changed<TValue>(TValue value, Action<T, TValue> change)
        {
            change(node, value);
            return node;
        }
    }
}
