using Zelmora.Game.Data;
using Zelmora.Game.Menu.Map.Decorations;
using Zelmora.Game.Menu.Notices;

namespace Zelmora.Game.Menu.Map;

/// <summary>The sign where the next landscape will stand. It shows the landscape and its stage by turns.</summary>
public sealed class NextUnlockLandBoardScript : Component
{
    private const float GrowTime = 0.5f;
    private const float GrowDelay = 0.5f;
    private static readonly Vector2 BoardPlace = new(80, 84);

    public static Node Build() => new Node("LandscapeSign").With(new NextUnlockLandBoardScript());

    public static void OpenDialog(int lockLevel) => LockTipDialog.ShowDialog(lockLevel);

    /// <param name="num">The stage that opens the landscape.</param>
    /// <param name="isLeft">Whether the post stands to the left of its board.</param>
    public void Init(int id, int num, bool isLeft)
    {
        var slots = MapPlan.LandscapeFeet.Count;
        var side = isLeft ? 1 : -1;
        var preview = Board(side, Kit.Icon(MapPlan.Landscape(id / slots + 1, id % slots), 108).At(0, 5));
        var stage = Board(side, Kit.Icon(Icons.Lock, 56).At(0, 20), Kit.Text(Texts.Get("Map", 2, num), 22).Within(96).At(0, -23));
        var variant = new Node().Scaled(0)
            .Holding(new Picture("Town/Signs/post").Scaled(side, 1).At(side * 63, 93), preview, stage)
            .With(new UnLockLandscape_Ani { boardA = preview, boardB = stage });

        Node.OnTap(() => OpenDialog(num)).Add(variant).ScaleTo(1, GrowTime).Eased(Ease.OutBack).Delayed(GrowDelay);
    }

    // The boards are shown below full size, which the inner picture makes up for.
    private static Node Board(int side, params Node[] face) => new Node().At(side * BoardPlace.X, BoardPlace.Y)
        .Holding(new Picture("Town/Signs/board").Scaled(1.2f).Holding(face));
}
