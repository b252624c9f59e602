using System.Runtime.CompilerServices;

namespace Zelmora.Engine.Nodes;

internal enum FramePhase
{
    Awake,
    Enable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Disable,
    Destroy,
}

/// <summary>Gives the running components their frame steps, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop(Diagnostics diagnostics)
{
    private readonly List<Component> running = [];
    private readonly Queue<Component> unstarted = [];

    public void Add(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        if (!component.IsListed)
            running.Add(component);
        component.IsListed = true;
    }

    /// <summary>Calls the frame step of every running component that fills it in.</summary>
    /// <remarks>
    /// It walks every running component three times a frame, so it is compiled for speed from its first call. Compiled quickly
    /// first, it stayed so for as long as new code went on being compiled around it, which is all through a process's first stage.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Run(FramePhase phase)
    {
        StartNewcomers();
        var count = running.Count;
        var anyStopped = false;
        for (var i = 0; i < count; i++)
        {
            var component = running[i];
            anyStopped |= !component.IsRunning;
            if (component.IsRunning && component.HasStarted && component.Fills(phase))
                Call(component, phase);
        }

        if (anyStopped)
            running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        StartNewcomers();
    }

    public void Call(Component component, FramePhase phase)
    {
        try
        {
            component.Run(phase);
        }
        catch (Exception exception) when (diagnostics.Survives(exception))
        {
        }
    }

    private void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HasStarted)
                continue;

            component.HasStarted = true;
            Call(component, FramePhase.Start);
        }
    }
}
