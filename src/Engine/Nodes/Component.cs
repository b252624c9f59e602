using System.Collections.Concurrent;
using System.Reflection;

namespace Zelmora.Engine.Nodes;

/// <summary>
/// Behaviour on a node. It is woken and enabled inside the call that first makes its node active in the tree, started once before
/// its first frame, disabled when the node is hidden, and destroyed with the node. Plain calls work at any time.
/// </summary>
public abstract class Component
{
    /// <summary>For each kind of component, the frame steps that it fills in (a bit for each phase).</summary>
    private static readonly ConcurrentDictionary<Type, int> FilledSteps = new();

    private readonly int filledSteps;
    private App? runningIn;
    private List<Routine>? routines;
    private bool isAwake;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame steps, but its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh(Node.IsActiveInTree ? App.Current : null);
        }
    } = true;

    public bool IsDestroyed => Node is { IsDestroyed: true };

    internal bool IsRunning => runningIn is not null;
    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    protected Component() => filledSteps = FilledSteps.GetOrAdd(GetType(), StepsFilledIn);

    /// <summary>
    /// Runs the steps up to their first wait now and the rest as the waits end. The routine dies when the node is hidden or
    /// destroyed, and does not start on a hidden node.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps, string? name = null)
    {
        var routine = new Routine(steps.GetEnumerator(), name);
        if (!Node.IsActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        App.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(string name)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name)
                routines[i].Stop();
        }
    }

    public void StopAllRoutines() => routines?.ForEach(static routine => routine.Stop());

    internal void Refresh(App? app)
    {
        if (app is null)
            StopAllRoutines();
        else if (!isAwake)
            Wake(app);

        // Waking may have hidden the node again.
        var shouldRunIn = Enabled && Node.IsActiveInTree ? app : null;
        if (shouldRunIn == runningIn)
            return;

        var loop = (shouldRunIn ?? runningIn)!.Components;
        runningIn = shouldRunIn;
        if (IsRunning)
            loop.Add(this);
        loop.Call(this, IsRunning ? FramePhase.Enable : FramePhase.Disable);
    }

    internal void Destroy()
    {
        if (isAwake)
            App.Current.Components.Call(this, FramePhase.Destroy);
    }

    /// <summary>Whether this kind of component fills in the frame step: the loop need not call an empty one.</summary>
    internal bool Fills(FramePhase phase) => (filledSteps & (1 << (int)phase)) != 0;

    internal void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.Update: Update(); break;
            case FramePhase.LateUpdate: LateUpdate(); break;
            case FramePhase.FixedUpdate: FixedUpdate(); break;
            case FramePhase.Awake: Awake(); break;
            case FramePhase.Enable: OnEnable(); break;
            case FramePhase.Start: Start(); break;
            case FramePhase.Disable: OnDisable(); break;
            case FramePhase.Destroy: OnDestroy(); break;
        }
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    /// <summary>Runs every <see cref="Time.FixedDelta"/> of game time, so not at all while game time stands still.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Runs after routines and tweens, just before drawing.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private static int StepsFilledIn(Type type)
    {
        int Bit(FramePhase phase, string step) =>
            type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType == typeof(Component)
                ? 0
                : 1 << (int)phase;

        return Bit(FramePhase.FixedUpdate, nameof(FixedUpdate)) | Bit(FramePhase.Update, nameof(Update))
            | Bit(FramePhase.LateUpdate, nameof(LateUpdate));
    }

    private void Wake(App app)
    {
        isAwake = true;
        app.Components.Call(this, FramePhase.Awake);
    }
}

/// <summary>Calls an action in every frame in which its node is shown.</summary>
public sealed class EveryFrame(Action action) : Component
{
    protected override void Update() => action();
}
