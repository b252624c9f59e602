using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Bots.Monkeying;

/// <summary>Does at random whatever a hand and a restless desktop can do to the game.</summary>
internal sealed class Monkey
{
    private static readonly string[] Typing = ["a", "Chef", " ", "你好", "{0}", "-1", "99999999999", "<b>,|!\"", "😀"];

    private readonly HeadlessGame game;
    private readonly Random chance;
    private readonly (int Weight, Action Act)[] habits;
    private readonly List<Node> tappable = [];

    public Monkey(HeadlessGame game, Random chance)
    {
        (this.game, this.chance) = (game, chance);
        habits =
        [
            (1200, () => Tap(Target())),
            (300, () => Tap(Anywhere())),
            (250, DoubleClick),
            (60, () => game.Drag(Target(), Anywhere())),
            (40, () => game.Wheel(Anywhere(), chance.Next(-3, 4))),
            (30, () => game.Wait(chance.Between(0.5f, 6))),
            (20, Type),
            (6, Pause),
            (4, () => game.MoveClock(SomeTime() * (chance.Next(5) == 0 ? -1 : 1))),
            (2, () => game.Restart(SomeTime())),
        ];
    }

    public int Taps { get; private set; }

    public void Act()
    {
        var lot = chance.Next(habits.Sum(habit => habit.Weight));
        habits.First(habit => (lot -= habit.Weight) < 0).Act();
        game.Step(chance.Next(16));
    }

    /// <summary>A monkey taps anything, but what it taps it can see: it waits for what is on its way, as a player does.</summary>
    private void Tap(Vector2 point)
    {
        Taps++;
        game.TapWhenSeen(point);
    }

    private void DoubleClick()
    {
        var point = Target();
        Tap(point);
        game.Step(chance.Next(10));
        Tap(point);
    }

    private void Type()
    {
        game.Type(chance.Pick(Typing));
        game.App.Input.PressKey(chance.Pick(Enum.GetValues<Key>()));
    }

    private void Pause()
    {
        game.App.SetPaused(true);
        game.MoveClock(SomeTime() / 10);
        game.App.SetPaused(false);
    }

    /// <summary>From a minute to a week, the short ones as likely as the long.</summary>
    private TimeSpan SomeTime() => TimeSpan.FromMinutes(Math.Pow(10, chance.Between(0, 4)));

    private Vector2 Anywhere() => new(chance.Between(-841, 841), chance.Between(-473, 473));

    /// <summary>The middle of something that takes taps and is not covered, if a few draws find one.</summary>
    private Vector2 Target()
    {
        tappable.Clear();
        Gather(game.App.Root);
        for (var draws = 0; draws < 20 && tappable.Count > 0; draws++)
        {
            var node = chance.Pick(tappable);
            if (game.App.Input.ListenerAt(node.WorldBounds.Centre)?.Node == node)
                return node.WorldBounds.Centre;
        }

        return Anywhere();
    }

    private void Gather(Node node)
    {
        if (node.IsTapTarget)
            tappable.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Gather(node.Children[i]);
        }
    }
}
