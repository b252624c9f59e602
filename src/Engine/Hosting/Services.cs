using System.Runtime.CompilerServices;

namespace Zelmora.Engine.Hosting;

/// <summary>One game's platform services and game-wide state, by type. It stands in for mutable static fields.</summary>
public sealed class Services : IDisposable
{
    private readonly Dictionary<Type, object> byType = [];

    /// <summary>Registers a service, replacing any earlier one. Disposable services are disposed with the game.</summary>
    public void Provide<T>(T service) where T : class => byType[typeof(T)] = service;

    // Asked many times in every frame, the look-ups are compiled for speed from their first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public T? Find<T>() where T : class => byType.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The game was given no {typeof(T).Name}.");

    /// <summary>This game's one <typeparamref name="T"/>, made on first use.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public T State<T>() where T : class, new()
    {
        if (Find<T>() is not { } state)
            Provide(state = new T());
        return state;
    }

    public void Dispose()
    {
        foreach (var service in byType.Values.OfType<IDisposable>().Distinct().ToList())
            service.Dispose();
        byType.Clear();
    }
}
