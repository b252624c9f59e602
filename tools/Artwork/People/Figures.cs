using Zelmora.Artwork.People.Cast;
using Zelmora.Artwork.People.Kit;

namespace Zelmora.Artwork.People;

/// <summary>The people who move. Customers have their origin at the counter's edge, the others between their feet.</summary>
public sealed class Figures : ISubject
{
    public IEnumerable<Sprite> Draw() =>
    [
        .. Customers.All.Select((person, i) => Figure($"People/customer-{i}", person, "Clips/customers")),
        .. Heroes.All.Select((hero, i) => Figure($"People/hero-{i}", hero.Person, "Clips/heroes")),
        Figure("People/guide", Townsfolk.Poppy, "Clips/guide"),
    ];

    private static Sprite Figure(string path, Person person, string clips) => new Anatomy(person).Rig().AsFigure(path, clips);
}
