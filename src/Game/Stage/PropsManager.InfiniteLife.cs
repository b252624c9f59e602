namespace Zelmora.Game.Stage;

// Infinite life. The save holds when the period began and how long it lasts; the lives counter ends it.
public sealed partial class PropsManager
{
    public bool IsInfiniteLife { get; private set; }

    /// <summary>Starts infinite life for <paramref name="time"/> seconds, or adds them to what is left of it.</summary>
    /// <param name="isLoad">The seconds are the rest of a saved period, and so replace it.</param>
    public void UseInfiniteLife(float time, bool isLoad)
    {
        var now = Clock.Now;
        var elapsed = (float)Math.Floor((now - Save.InfiniteLifeTime).TotalSeconds);
        var rest = IsInfiniteLife && !isLoad ? Math.Max(0, Save.InfiniteTimeFloat - elapsed) : 0;
        IsInfiniteLife = true;
        (Save.InfiniteLifeTime, Save.InfiniteTimeFloat) = (now, rest + time);
        Log.Info($"{Save.InfiniteLifeTime}  {Save.InfiniteTimeFloat}");
    }

    public void OutSetInfinite(bool use) => IsInfiniteLife = use;
}
