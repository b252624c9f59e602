namespace Zelmora.Game.Online.Clubs.Parts;

/// <summary>A row of a <see cref="ClubList{T}"/>, and the pieces that such rows are made of.</summary>
public abstract class ClubRow<T> : Picture
{
    public const float Pitch = 104;

    /// <summary>The middle of the row's face, which lies above its thick lower edge.</summary>
    protected const float FaceY = 4;

    protected ClubRow(float width, Paper paper) : base(Kit.RowPicture(paper)) => Size = new Vector2(width, Pitch - 4);

    public abstract void Init(int no, T entry);

    protected TPart FromLeft<TPart>(float x, TPart part) where TPart : Node => Add(part.Anchored(Spot.Left, x, FaceY));

    protected TPart FromRight<TPart>(float x, TPart part) where TPart : Node => Add(part.Anchored(Spot.Right, -x, FaceY));

    protected Label AddName(float x, float room) => FromLeft(x, Kit.Text("", 32).Within(room).Aligned(TextAlign.Left));

    /// <summary>Adds an icon with a caption and a figure beside it, and gives the figure.</summary>
    protected Label AddFigure(float fromRight, string icon, LiveText caption)
    {
        var figure = Kit.Text("", 30).Within(108).Aligned(TextAlign.Left).At(34, -12);
        var heading = Kit.Note(caption, 20).Within(108).Aligned(TextAlign.Left).At(34, 19);
        FromRight(fromRight, new Node().Holding(Kit.Icon(icon, 52), heading, figure));
        return figure;
    }
}

/// <summary>A place in a ranking: on a medal for the first three, else on a plain disc.</summary>
internal sealed class Place : Node
{
    private readonly Picture medal;
    private readonly Label number;

    public Place() => (medal, number) = (Add(new Picture()), Add(Kit.Text("").Within(48)));

    public void Show(int place)
    {
        var hasMedal = place is >= 1 and <= 3;
        medal.Path = LegionVars.Instance.MedalOf(place);
        (number.Style, number.Y) = hasMedal ? (Lettering.Light(32), 6) : (Lettering.Ink(28), 0);
        number.Text = place < 0 ? "-" : $"{place}";
    }
}
