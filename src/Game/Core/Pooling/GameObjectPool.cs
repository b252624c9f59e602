namespace Zelmora.Game.Core.Pooling;

/// <summary>A component of a pooled node that clears its state before the node is used again.</summary>
public interface IReset
{
    void ResetStatus();
}

/// <summary>Recycles nodes made from templates. A released node is only hidden, and the next take of its template shows it again.</summary>
public sealed class GameObjectPool : MonoSingleton<GameObjectPool>
{
    private readonly Dictionary<string, List<Node>> gameObjectPool = [];

    public Node CreateObject(Template obj, Vector2 position, float rotation)
    {
        if (!gameObjectPool.TryGetValue(obj.Name, out var nodes))
            gameObjectPool[obj.Name] = nodes = [];

        nodes.RemoveAll(static node => node.IsDestroyed);
        var free = nodes.Find(static node => !node.Active);
        var taken = free ?? obj.Instantiate();
        (taken.WorldPosition, taken.Rotation) = (position, rotation);
        if (free is null)
        {
            nodes.Add(taken);
            return taken;
        }

        taken.GetComponent<IReset>()?.ResetStatus();
        taken.Active = true;
        taken.BringToFront();
        return taken;
    }

    public Node CreateObject(Template obj, Node parent)
    {
        var node = CreateObject(obj, parent.WorldPosition, 0);
        node.Reparent(parent);
        return node;
    }

    /// <summary>Releases a node after some seconds of game time; 0 means in the next frame.</summary>
    public void CloseGameObjectDelay(Node obj, float delayTime) => Timer.Schedule(delayTime, () => obj.Active = false, this);
}
