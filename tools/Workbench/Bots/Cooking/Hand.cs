using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Bots.Cooking;

/// <summary>Turns wishes into pointer taps at screen positions, no sooner, faster or surer than a skill allows, on what it can see.</summary>
public sealed class Hand(Witness witness, Skill skill, Random chance)
{
    private const int DoubleTapFrames = 9;

    /// <summary>How long a wanted thing may stay covered, as by a flying dish or a shaking board, before that is a fault of the board.</summary>
    private const int MostCoveredFrames = 3 * Time.FramesPerSecond;

    private readonly int tapFrames = (int)Math.Ceiling((double)Time.FramesPerSecond / skill.TapsPerSecond);
    private readonly int reactionFrames = (int)Math.Ceiling(skill.ReactionSeconds * Time.FramesPerSecond);
    private Dictionary<Node, long> wantedSince = [];
    private Dictionary<Node, long> spare = [];
    private long lastTap = int.MinValue;
    private long? coveredSince;
    private Vector2? secondTap;

    public void Act(IReadOnlyList<Wish> wishes)
    {
        var now = Time.Frame;
        Notice(wishes, now);
        if (secondTap is { } again)
        {
            // The two taps of a double tap are paid for with a pause before and after.
            if (now - lastTap >= DoubleTapFrames)
            {
                witness.Tap(again);
                (secondTap, lastTap) = (null, now + tapFrames);
            }
        }
        else if (now - lastTap >= tapFrames && MostPressing(wishes, now) is { } wish)
        {
            if (wish.Purpose != Purpose.Discard || now - lastTap >= 2 * tapFrames)
                Tap(wish, now);
        }
    }

    private void Notice(IReadOnlyList<Wish> wishes, long now)
    {
        spare.Clear();
        for (var i = 0; i < wishes.Count; i++)
            spare[wishes[i].Target] = wantedSince.GetValueOrDefault(wishes[i].Target, now);
        (wantedSince, spare) = (spare, wantedSince);
    }

    private Wish? MostPressing(IReadOnlyList<Wish> wishes, long now)
    {
        Wish? best = null;
        for (var i = 0; i < wishes.Count; i++)
        {
            if (now - wantedSince[wishes[i].Target] >= reactionFrames && !(best?.Purpose <= wishes[i].Purpose))
                best = wishes[i];
        }

        return best;
    }

    private void Tap(Wish wish, long now)
    {
        if (App.Current.Input.FindTapPoint(wish.Target) is not { } point)
        {
            if (now - (coveredSince ??= now) > MostCoveredFrames)
                throw new InvalidOperationException($"{wish.Target.TreePath} is covered or off screen.");
            return;
        }

        // What can be tapped but not yet seen is waited for, for as long as the witness allows.
        if (!witness.CanSee(point))
            return;

        (coveredSince, lastTap, wantedSince[wish.Target]) = (null, now, now);
        if (chance.NextDouble() < skill.WastedShare)
        {
            Miss();
            return;
        }

        witness.Tap(point);
        secondTap = wish.Purpose == Purpose.Discard ? point : null;
    }

    private void Miss()
    {
        var point = new Vector2(chance.Between(-400, 400), chance.Between(100, 300));
        if (App.Current.Input.ListenerAt(point) is null)
            witness.Tap(point);
    }
}
