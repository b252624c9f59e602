namespace Zelmora.Game.Kitchen.Looks;

/// <summary>Shows that a machine works: its body gives way to a busy picture, and an overlay throbs. Either may be absent.</summary>
public sealed class MachineLook(Node body, Node? busy, Node? work)
{
    /// <summary>The clip is authored at this length and played faster or slower to last one cycle.</summary>
    private const float ClipSeconds = 9;

    private const float ThrobSeconds = 0.6f;

    public bool IsWorking { get; private set; }

    public void Work(float cycleSeconds)
    {
        Show(isWorking: true);
        var timeScale = ClipSeconds / cycleSeconds;
        work?.Faded(1).FadeTo(0.55f, ThrobSeconds / timeScale).Yoyo();
    }

    public void Rest() => Show(isWorking: false);

    private void Show(bool isWorking)
    {
        IsWorking = isWorking;
        body.Active = busy is null || !isWorking;
        busy?.Active = isWorking;
        work?.Active = isWorking;
        work?.KillTweens();
    }
}
