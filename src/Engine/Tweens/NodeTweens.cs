namespace Zelmora.Engine.Tweens;

/// <summary>The tweens that any node offers. Distances are canvas units and durations are seconds.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Whether a tween or sequence made on this node is running.</summary>
        public bool IsTweening => App.Current.Tweens.IsTweening(node);

        /// <summary>Stops the tweens and sequences made on this node.</summary>
        public void KillTweens(bool complete = false) => App.Current.Tweens.KillAll(node, complete);

        public Sequence Sequence() => new(node);

        /// <summary>Calls <paramref name="show"/> in every frame with the eased share of the way, from 0 to 1.</summary>
        public Tween Animate(float duration, Action<float> show) => new ValueTween<float>(node, duration, () => 0, (_, t) => show(t));

        public Tween TweenTo(Func<float> read, Action<float> write, float to, float duration) =>
            new ValueTween<float>(node, duration, read, (from, t) => write(float.Lerp(from, to, t)));

        public Tween TweenTo(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
            new ValueTween<Vector2>(node, duration, read, (from, t) => write(Vector2.Lerp(from, to, t)));

        public Tween MoveTo(Vector2 position, float duration) => node.TweenTo(() => node.Position, p => node.Position = p, position, duration);

        public Tween MoveXTo(float x, float duration) => node.TweenTo(() => node.X, value => node.X = value, x, duration);

        public Tween MoveYTo(float y, float duration) => node.TweenTo(() => node.Y, value => node.Y = value, y, duration);

        public Tween MoveToWorld(Vector2 position, float duration) => node.JumpToWorld(position, height: 0, duration);

        /// <summary>Moves to a canvas position in arcs of the given height; a negative height sags below the straight line.</summary>
        public Tween JumpToWorld(Vector2 position, float height, float duration, int jumps = 1) =>
            new ValueTween<Vector2>(node, duration, () => node.WorldPosition, (from, t) =>
            {
                var hop = Math.Clamp(t, 0, 1) * jumps % 1;
                node.WorldPosition = Vector2.Lerp(from, position, t) + new Vector2(0, 4 * height * hop * (1 - hop));
            });

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public Tween ScaleTo(Vector2 scale, float duration) => node.TweenTo(() => node.Scale, value => node.Scale = value, scale, duration);

        public Tween ScaleXTo(float x, float duration) =>
            node.TweenTo(() => node.Scale.X, value => node.Scale = node.Scale with { X = value }, x, duration);

        public Tween ScaleYTo(float y, float duration) =>
            node.TweenTo(() => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, y, duration);

        public Tween ResizeTo(Vector2 size, float duration) => node.TweenTo(() => node.Size, value => node.Size = value, size, duration);

        public Tween RotateTo(float degrees, float duration) => node.TweenTo(() => node.Rotation, r => node.Rotation = r, degrees, duration);

        public Tween FadeTo(float alpha, float duration) => node.TweenTo(() => node.Alpha, value => node.Alpha = value, alpha, duration);

        /// <summary>Knocks the scale out by <paramref name="punch"/> and lets it swing back to rest.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings through to the other side, from 0 to 1.</param>
        public Tween PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            new ValueTween<Vector2>(node, duration, () => node.Scale,
                (rest, t) => node.Scale = rest + punch * Swing(t, vibrato * duration, elasticity)).Eased(Ease.Linear);

        public Tween PunchRotation(float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
            new ValueTween<float>(node, duration, () => node.Rotation,
                (rest, t) => node.Rotation = rest + degrees * Swing(t, vibrato * duration, elasticity)).Eased(Ease.Linear);

        /// <summary>Jolts the node about in chance directions, less and less, and leaves it where it was.</summary>
        public Tween ShakePosition(float duration, float strength, int vibrato = 10)
        {
            var jolts = new Vector2[Math.Max(2, (int)(vibrato * duration)) + 1];
            var angle = Chance.Looks.Between(0, 2);
            for (var i = 1; i < jolts.Length - 1; i++)
            {
                angle += Chance.Looks.Between(0.5f, 1.5f);
                jolts[i] = new Vector2(float.CosPi(angle), float.SinPi(angle)) * strength * (1 - (i - 1f) / (jolts.Length - 1));
            }

            return new ValueTween<Vector2>(node, duration, () => node.Position, (rest, t) =>
            {
                var along = Math.Clamp(t, 0, 1) * (jolts.Length - 1);
                var index = Math.Min((int)along, jolts.Length - 2);
                node.Position = rest + Vector2.Lerp(jolts[index], jolts[index + 1], along - index);
            }).Eased(Ease.Linear);
        }

        /// <summary>Destroys the node after some seconds of game time, whether or not it is shown meanwhile.</summary>
        public Tween DestroyAfter(float seconds) => node.Sequence().AppendInterval(seconds).OnComplete(node.Destroy);
    }

    private static float Swing(float t, float swings, float elasticity)
    {
        var count = Math.Max(2, (int)swings);
        var swing = float.SinPi(t * count) * Math.Min(1, (1 - t) / (1 - 0.5f / count));
        return swing < 0 ? swing * elasticity : swing;
    }
}
