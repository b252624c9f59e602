using System.Buffers;

namespace Zelmora.Engine.Nodes;

public partial class Node
{
    private readonly List<Component> components = [];
    private App? app;
    private bool isRoot;

    /// <summary>Whether the node itself is shown. A hidden node is not drawn or tapped, and its components and routines stop.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value || IsDestroyed)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node and all its ancestors are shown, under the game's root.</summary>
    public bool IsActiveInTree => app is not null;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this child of the root is kept when another scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Makes the node a canvas of its own, drawn and tapped in this order whatever its place in the tree. The root's is 0.</summary>
    public int? SortOrder
    {
        get;
        set
        {
            field = value;
            app?.Layers.Update(this);
        }
    }

    internal List<Component> ComponentList => components;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh(app);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    public T? GetComponentInParents<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParents<T>();

    /// <summary>The components of this node and its descendants, hidden ones included.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>() => Descendants().Prepend(this).SelectMany(node => node.components).OfType<T>();

    /// <summary>Takes the node and its descendants out of the game, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        DestroyChildren();
        for (var i = 0; i < components.Count; i++)
            components[i].Destroy();
        OnDestroyed();
        DrawingCache?.Dispose();
        Detach();
    }

    public void DestroyChildren() => ForEachChild(static child => child.Destroy());

    internal static Node CreateRoot(App app) => new() { app = app, isRoot = true };

    /// <summary>The place to let go of native resources.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private void RefreshActivity()
    {
        // The whole subtree changes first, so that no component wakes to find its neighbours half shown.
        if (!isRoot && SpreadActivity())
            RefreshComponents();
    }

    private bool SpreadActivity()
    {
        var (before, after) = (app, Active && !IsDestroyed ? Parent?.app : null);
        if (before == after)
            return false;

        app = after;
        if (SortOrder is not null)
            (after ?? before)!.Layers.Update(this);
        foreach (var child in children)
            child.SpreadActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh(app);
        ForEachChild(static child => child.RefreshComponents());
    }

    /// <summary>Visits a snapshot of the children, since the visit may add or destroy some.</summary>
    private void ForEachChild(Action<Node> visit)
    {
        var count = children.Count;
        if (count == 0)
            return;

        var snapshot = ArrayPool<Node>.Shared.Rent(count);
        children.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
            visit(snapshot[i]);
        ArrayPool<Node>.Shared.Return(snapshot, clearArray: true);
    }
}
