namespace Zelmora.Game.Menu.Upgrades;

/// <summary>A vertical scroll view that tells when it is pulled, or wheeled, on past one of its ends.</summary>
internal sealed class PullingScrollView : ScrollView
{
    private const float FirmPull = 0.2f;

    /// <summary>A turn of the wheel that runs into an end stops there; only a fresh one goes past it.</summary>
    private const float WheelRest = 0.3f;

    private double lastWheel = double.NegativeInfinity;

    public PullingScrollView() => Scrolled += () =>
    {
        if (NormalizedPosition is > 1 + FirmPull or < -FirmPull)
            Pulled?.Invoke(NormalizedPosition > 1 ? -1 : 1);
    };

    /// <summary>Raised with -1 past the top and 1 past the bottom.</summary>
    public event Action<int>? Pulled;

    public override void OnWheel(float notches)
    {
        var isFresh = Time.RealNow - lastWheel > WheelRest;
        lastWheel = Time.RealNow;
        if (isFresh && (notches > 0 ? Offset < 1 : Offset > Range - 1))
            Pulled?.Invoke(-Math.Sign(notches));
        else
            base.OnWheel(notches);
    }
}
