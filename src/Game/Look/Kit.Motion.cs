namespace Zelmora.Game.Look;

// Decoration runs in real time, so that it goes on in dialogs that stop the game.
public static partial class Kit
{
    /// <summary>The slowly turning sunburst behind a reward.</summary>
    public static Node Rays(float size = 400) =>
        new Node("Rays").Holding(Glow(size * 0.8f), Icon("Ui/rays", size).Spinning(degreesPerSecond: -20));

    public static Picture Glow(float size, Colour? colour = null) => Icon("Ui/glow", size).Tinted(colour ?? Palette.Sunlight);

    /// <summary>One of the <see cref="Bursts"/>. It plays where it is added and then destroys itself.</summary>
    public static ParticleEmitter Burst(ParticleEffect effect) => new(effect) { RunsInRealTime = true, DestroysWhenDone = true };

    /// <summary>Plays a burst from all over what a picture shows.</summary>
    public static ParticleEmitter BurstOver(Picture picture, ParticleEffect effect)
    {
        var emitter = Burst(effect).Filling().Anchored(Spot.Centre);
        emitter.Shape = picture.Source;
        return picture.Add(emitter);
    }

    /// <summary>Sparkles that come and go over an area for as long as it is shown.</summary>
    public static ParticleEmitter Twinkle(float width, float height) => Burst(Bursts.Twinkle).Sized(width, height);

    /// <summary>Confetti that falls over the whole screen for a few seconds. Add it to a node at the screen's middle.</summary>
    public static ParticleEmitter ConfettiRain() => Burst(Bursts.ConfettiRain).Sized(2048, 20).At(0, 500);

    extension<T>(T node) where T : Node
    {
        public T Spinning(float degreesPerSecond)
        {
            node.MovesByItself = true;
            return node.With(new EveryFrame(() => node.Rotation += degreesPerSecond * Time.RealDelta));
        }

        /// <summary>Floats up and down about where it has been placed.</summary>
        public T Bobbing(float height = 8, float period = 2)
        {
            var rest = node.Y;
            return node.Waving(period, wave => node.Y = rest + height * wave);
        }

        public T Rocking(float degrees = 4, float period = 2.4f) => node.Waving(period, wave => node.Rotation = degrees * wave);

        /// <summary>Breathes, to draw the eye. A button's scale is its own, so pulse a node that holds it.</summary>
        public T Pulsing(float swell = 0.05f, float period = 1.4f)
        {
            var rest = node.Scale;
            return node.Waving(period, wave => node.Scale = rest * (1 + swell * wave));
        }

        /// <summary>Springs up from nothing to the scale that it has now.</summary>
        public T PoppingIn(float delay = 0)
        {
            node.ScaleTo(node.Scale, 0.35f).Eased(Ease.OutBack).Delayed(delay).InRealTime();
            return node.Scaled(0);
        }

        private T Waving(float period, Action<float> show)
        {
            var age = 0f;
            node.MovesByItself = true;
            return node.With(new EveryFrame(() => show(float.SinPi(2 * (age = (age + Time.RealDelta) % period) / period))));
        }
    }
}
