/*
 * Draws a club symbol as two stacked pictures looked up in LegionVars. Symbol 203, for example,
 * puts emblem 3 on badge 2.
 */
namespace Zelmora.Game.Online.Clubs.Parts;

/// <summary>A club's emblem on its background.</summary>
public sealed class ClubBadge : Node
{
    private readonly Picture background;
    private readonly Picture emblem;

    public ClubBadge(float size)
    {
        Size = new Vector2(size);
        background = Add(Kit.Icon(null, size));
        emblem = Add(Kit.Icon(null, size * 0.56f).At(0, size * 0.03f));
    }

    public int Symbol
    {
        get;
        set => (field, background.Path, emblem.Path) = (value, LegionVars.Instance.BadgeOf(value), LegionVars.Instance.IconOf(value));
    }
}
