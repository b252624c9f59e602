namespace Zelmora.Engine.Particles;

/// <summary>
/// Throws particles from anywhere in its rectangle, or from its pivot if it has no size, starting afresh each time it is shown.
/// A particle's place is worked out from its number and age when it is drawn, so an undrawn frame costs nothing.
/// </summary>
public sealed class ParticleEmitter : Node
{
    private const int ShapeAttempts = 6;

    private readonly ParticleEffect effect;
    private readonly PictureSource[] pictures;
    private uint seed;
    private float age;
    private float emitsUntil;

    public ParticleEmitter(ParticleEffect effect)
    {
        this.effect = effect;
        pictures = [.. effect.Pictures.Select(path => new Picture(path).Source).OfType<PictureSource>()];
        PointerMode = PointerMode.Ignore;
        AddComponent(new Ageing(this));
    }

    public bool RunsInRealTime { get; init; }

    /// <summary>Whether the emitter destroys itself when its last particle is gone.</summary>
    public bool DestroysWhenDone { get; init; }

    /// <summary>A picture, stretched over the emitter's rectangle, on whose ink the particles are born.</summary>
    public PictureSource? Shape { get; set; }

    public bool IsDone => age > emitsUntil + effect.Life.Max;

    public void Play() => (age, emitsUntil, seed) = (0, effect.Loops ? float.PositiveInfinity : effect.Duration, (uint)Chance.Looks.Next());

    /// <summary>Throws no more particles; those in the air live on.</summary>
    public void Stop() => emitsUntil = Math.Min(emitsUntil, age);

    /// <summary>As far as a particle can fly, and as large as it can grow.</summary>
    protected internal override Rect Reach
    {
        get
        {
            var life = effect.Life.Max;
            var flight = effect.Speed.Max * life + Math.Abs(effect.Gravity) * life * life / 2 + Math.Abs(effect.Sway);
            return Bounds.Inflated(flight + effect.Size.Max * Math.Max(1, effect.EndScale));
        }
    }

    protected internal override int? Appearance(Painter painter) => pictures.Length == 0 || IsDone ? DrawsNothing : null;

    protected internal override void Draw(Painter painter)
    {
        if (pictures.Length == 0 || IsDone)
            return;

        var interval = (effect.Loops && effect.Duration <= 0 ? effect.Life.Max : effect.Duration) / effect.Count;
        var first = interval > 0 ? Math.Max(0, (int)((age - effect.Life.Max) / interval)) : 0;
        for (var number = first; (effect.Loops || number < effect.Count) && number * interval <= Math.Min(age, emitsUntil); number++)
            DrawParticle(painter, new Dice(seed + (uint)number * 0x9E3779B9), age - number * interval);
    }

    private void DrawParticle(Painter painter, Dice dice, float time)
    {
        var lived = time / dice.Between(effect.Life);
        if (lived >= 1)
            return;

        var source = pictures[dice.Below(pictures.Length)];
        var (sin, cos) = float.SinCosPi(dice.Between(effect.Direction) / 180);
        var travel = dice.Between(effect.Speed) * (effect.Drag > 0 ? (1 - MathF.Exp(-effect.Drag * time)) / effect.Drag : time);
        var sway = effect.Sway * lived * MathF.Sin(dice.Between((0, MathF.Tau)) + 4 * time);
        var place = Birthplace(ref dice) + new Vector2(cos * travel + sway, sin * travel + effect.Gravity * time * time / 2);
        var scale = dice.Between(effect.Size) * float.Lerp(1, effect.EndScale, lived) / source.Size.X;
        var degrees = dice.Between(effect.Rotation) + dice.Between(effect.Spin) * time;
        var fade = Math.Min(1, Math.Min((lived + 1e-4f) / effect.Fade.In, (1 - lived) / effect.Fade.Out));
        var largest = effect.Size.Max * Math.Max(1, effect.EndScale) / source.Size.X * painter.App.Viewport.Scale;

        var toPixels = Matrix3x2.CreateTranslation(-source.Size / 2) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees)) * Matrix3x2.CreateTranslation(place.X, -place.Y) * painter.Matrix;
        var tint = effect.Tints[dice.Below(effect.Tints.Length)].Faded(fade * effect.Opacity);
        painter.RasterOf(source, largest, keepsScale: true)?.Draw(painter, toPixels, painter.ForImage(tint, isAdditive: effect.IsAdditive));
    }

    private Vector2 Birthplace(ref Dice dice)
    {
        for (var attempt = 1; ; attempt++)
        {
            var spot = new Vector2(dice.Between((0, 1)), dice.Between((0, 1)));
            if (Shape is null || attempt == ShapeAttempts || Shape.AlphaAt(new Vector2(spot.X, 1 - spot.Y) * Shape.Size) > 0.5f)
                return Bounds.PointAt(spot);
        }
    }

    /// <summary>Chance that gives a particle the same draws in every frame.</summary>
    private struct Dice(uint state)
    {
        public float Between((float Min, float Max) range)
        {
            var bits = state += 0x6D2B79F5;
            bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
            bits = (bits ^ (bits >> 15)) * 0x846CA68B;
            return float.Lerp(range.Min, range.Max, ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24));
        }

        public int Below(int count) => Math.Min(count - 1, (int)Between((0, count)));
    }

    private sealed class Ageing(ParticleEmitter emitter) : Component
    {
        protected override void OnEnable() => emitter.Play();

        protected override void Update()
        {
            emitter.age += emitter.RunsInRealTime ? Time.RealDelta : Time.Delta;
            if (emitter.DestroysWhenDone && emitter.IsDone)
                emitter.Destroy();
        }
    }
}
