using System.Runtime.CompilerServices;

namespace Zelmora.Game.Core;

/// <summary>A service of which each game has one, found in the tree or made on first use, and kept across scene loads.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    /// <remarks>Asked for many times in every frame, it is compiled for speed from its first call.</remarks>
    public static T Instance
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            var app = App.Current;
            var registration = app.Services.State<Registration>();
            return registration.Service is { IsDestroyed: false } service ? service : registration.Service = FindOrCreate(app.Root);
        }
    }

    /// <summary>A service that should end with its scene overrides this without calling it.</summary>
    protected override void Awake()
    {
        if (Node.Parent != App.Current.Root)
            Node.Reparent(App.Current.Root);
        Node.SurvivesSceneLoads = true;
    }

    private static T FindOrCreate(Node root)
    {
        var found = root.GetComponentsInChildren<T>().Where(service => service.Node.IsActiveInTree).ToList();
        if (found.Count > 1)
            Log.Error($"{typeof(T).Name}的实例在当前场景不唯一");

        return found.FirstOrDefault() ?? root.Add(new Node(typeof(T).Name)).AddComponent<T>();
    }

    private sealed class Registration
    {
        public T? Service { get; set; }
    }
}
