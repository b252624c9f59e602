namespace Zelmora.Engine.Tweens;

/// <summary>
/// A change spread over time. It starts by itself, runs in game time with out-quad easing unless told otherwise,
/// reads its start value after its delay, and dies with its target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float delay;
    private int loops = 1;
    private int currentLoop;
    private bool isYoyo;
    private bool hasBegun;
    private bool hasEnded;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;

    private protected Tween(Node target)
    {
        Target = target;
        App.Current.Tweens.Add(this);
    }

    public Node Target { get; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsPlaying => !IsKilled && !hasEnded;

    internal bool IsKilled { get => field || Target.IsDestroyed; private set; }
    internal bool IsInSequence { get; set; }
    internal bool RunsInRealTime { get; private set; }
    internal double Elapsed { get; set; }
    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private protected Ease Easing { get; private set; } = Ease.OutQuad;
    private protected abstract float Duration { get; }

    public Tween Eased(Ease ease) => Set(Easing = ease);

    public Tween Delayed(float seconds) => Set(delay = seconds);

    /// <summary>Plays from the start <paramref name="times"/> times in all.</summary>
    public Tween Looping(int times = Forever) => Set(loops = times);

    /// <summary>Plays forth and back; each way counts as one of the <paramref name="legs"/>.</summary>
    public Tween Yoyo(int legs = Forever) => Set((loops, isYoyo) = (legs, true));

    /// <summary>Keeps running while game time is slowed or stopped.</summary>
    public Tween InRealTime() => Set(RunsInRealTime = true);

    public Tween OnStart(Action action) => Set(onStart += action);

    public Tween OnUpdate(Action action) => Set(onUpdate += action);

    public Tween OnComplete(Action? action) => Set(onComplete += action);

    /// <summary>Stops the tween where it is, or with <paramref name="complete"/> at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsPlaying && loops != Forever)
            Seek(TotalDuration);
        IsKilled = true;
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after it was made. A sequence also seeks backwards.</summary>
    internal void Seek(double time)
    {
        if (IsKilled)
            return;

        if (time < delay - FrameClock.Tolerance)
        {
            if (hasBegun)
                Rewind();
            (hasEnded, currentLoop) = (false, 0);
            return;
        }

        var isOver = time >= TotalDuration - FrameClock.Tolerance;
        if (isOver && hasEnded)
            return;

        BeginOnce();
        var played = Math.Max(0, time - delay);
        var loop = isOver || Duration <= 0 ? loops - 1 : (int)(played / Duration);
        if (loop > currentLoop)
            FinishLoop();

        (currentLoop, hasEnded) = (loop, isOver);
        ShowInLoop(isOver ? Duration : (float)(played - (double)loop * Duration));
        onUpdate?.Invoke();
        if (isOver && !IsKilled)
            onComplete?.Invoke();
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float time);

    private protected abstract void Rewind();

    private void BeginOnce()
    {
        if (hasBegun)
            return;

        hasBegun = true;
        onStart?.Invoke();
        Begin();
    }

    private void FinishLoop()
    {
        ShowInLoop(Duration);
        if (!isYoyo)
            Rewind();
    }

    private void ShowInLoop(float time) => Show(isYoyo && currentLoop % 2 == 1 ? Duration - time : time);

    private Tween Set<T>(T _) => this;
}

/// <summary>Moves one value: <c>read</c> gives its start, and <c>show</c> gets that start and the eased share of the way.</summary>
internal sealed class ValueTween<T>(Node target, float duration, Func<T> read, Action<T, float> show) : Tween(target)
{
    private T start = default!;
    private bool isRewound;

    private protected override float Duration => duration;

    private protected override void Begin() => start = read();

    private protected override void Show(float time)
    {
        isRewound = false;
        show(start, time >= duration ? 1 : Easing.Apply(time / duration));
    }

    private protected override void Rewind()
    {
        if (!isRewound)
            show(start, 0);
        isRewound = true;
    }
}
