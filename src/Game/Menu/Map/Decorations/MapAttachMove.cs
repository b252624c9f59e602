namespace Zelmora.Game.Menu.Map.Decorations;

/// <summary>Moves a decoration: to and fro, along a path over and over, or in a pulse, in any combination.</summary>
public sealed class MapAttachMove : Component
{
    private const int ShortestRest = 2;
    private const int LongestRest = 7;

    public required Node MoveObj { get; init; }

    /// <summary>The waypoints. Going to and fro uses only the first.</summary>
    public required Vector2[] MovePos { get; init; }

    /// <summary>The x scale between each waypoint and the next.</summary>
    public int[] scaleX { get; init; } = [];

    /// <summary>The scale that the pulse goes to; 0 for no pulse.</summary>
    public float loopscale { get; init; }

    public float scaleTime { get; init; }
    public bool isLoopMove { get; init; }
    public bool isAutoMove { get; init; }

    /// <summary>Canvas units a second.</summary>
    public float moveSpeed { get; init; }

    protected override void Start()
    {
        if (isLoopMove)
            GlideTo(MovePos[0]).Yoyo();
        if (isAutoMove)
            StartRoutine(Move(isdown: Chance.Looks.Next(3) == 2));
        if (loopscale != 0)
            MoveObj.ScaleTo(loopscale, scaleTime).Eased(Ease.Linear).Yoyo();
    }

    private IEnumerable<Wait> Move(bool isdown)
    {
        var animator = MoveObj.GetComponent<Traveller>();
        var legs = MovePos.Length - 1;
        while (true)
        {
            MoveObj.Position = isdown ? MovePos[0] : MovePos[^1];
            var rest = Chance.Looks.Next(ShortestRest, LongestRest + 1);
            animator?.Blend = isdown ? Chance.Looks.Next(Traveller.Returning) : Traveller.Returning;
            for (var step = 0; step < legs; step++)
            {
                var leg = isdown ? step : legs - 1 - step;
                MoveObj.Scale = MoveObj.Scale with { X = scaleX[leg] };
                var glide = GlideTo(MovePos[isdown ? leg + 1 : leg]).Delayed(step == 0 ? rest : 0);
                while (glide.IsPlaying)
                    yield return Wait.Frame;
            }
        }
    }

    private Tween GlideTo(Vector2 place) => MoveObj.MoveTo(place, Vector2.Distance(MoveObj.Position, place) / moveSpeed).Eased(Ease.Linear);
}
