namespace Zelmora.Engine.Nodes;

/// <summary>
/// One thing in the scene tree: a place, a size, children drawn over it in order, and components that give it behaviour.
/// Subclasses draw. A node is built on its own and comes alive when it is added, visible, to a tree under the game's root.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>The node's place among its siblings; later ones are drawn over earlier ones. Values past the end mean last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The names from the root down to this node, for messages and scripts.</summary>
    public string TreePath => string.Join('/', SelfAndAncestors().Select(node => node.Name).Where(part => part != "").Reverse());

    internal List<Node> ChildList => children;

    /// <summary>Makes a node the last child of this one, keeping its local position.</summary>
    public T Add<T>(T child) where T : Node
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || child.IsDestroyed, this);
        child.Detach();
        child.Parent = this;
        children.Add(child);
        child.FollowParentSize();
        OnChildrenChanged();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves the node under another parent without moving it on screen.</summary>
    public void Reparent(Node parent)
    {
        var position = WorldPosition;
        parent.Add(this);
        WorldPosition = position;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>The first descendant of that name, depth first, hidden ones included.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> Descendants()
    {
        foreach (var child in children)
        {
            yield return child;
            foreach (var descendant in child.Descendants())
                yield return descendant;
        }
    }

    public IEnumerable<Node> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => $"{GetType().Name} {TreePath}";

    /// <summary>Called when a child is added, removed, shown, hidden, reordered or resized.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?.children.Remove(this);
        parent?.OnChildrenChanged();
    }
}
