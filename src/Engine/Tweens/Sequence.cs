namespace Zelmora.Engine.Tweens;

/// <summary>Tweens played one after another or together, as one tween. The sequence's clock and life hold for all of them.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float length;
    private float lastStart;
    private float shownTime;

    internal Sequence(Node target) : base(target)
    {
    }

    private protected override float Duration => length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays a tween together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsInSequence = true;
        parts.Add((time, tween));
        length = Math.Max(length, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        (lastStart, length) = (length, length + seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Target.Sequence().OnComplete(action));

    private protected override void Show(float time)
    {
        var isForwards = time >= shownTime;
        shownTime = time;
        for (var i = 0; i < parts.Count && !IsKilled; i++)
        {
            var (start, tween) = parts[isForwards ? i : parts.Count - 1 - i];
            tween.Seek(time - start);
        }
    }

    private protected override void Rewind() => Show(-1);
}
