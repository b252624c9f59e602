namespace Zelmora.Game.Menu.Map.Decorations;

/// <summary>The look of something that travels a path. It fades at both ends, since they can be in view.</summary>
/// <param name="liveries">A picture for each value of <see cref="Blend"/>, heading right.</param>
public sealed class Traveller(string[] liveries, float left, float right) : Component
{
    /// <summary>The <see cref="Blend"/> that heads left; those below it head right.</summary>
    public const int Returning = 2;

    private const float FadeDistance = 60;

    private readonly Picture body = new();

    public int Blend
    {
        get;
        set
        {
            field = value;
            body.Scaled(value == Returning ? -1 : 1, 1).Path = liveries[value];
        }
    }

    protected override void Awake() => Node.Add(body);

    protected override void LateUpdate() => Node.Alpha = Math.Clamp(Math.Min(Node.X - left, right - Node.X) / FadeDistance, 0, 1);
}
