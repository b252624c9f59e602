/*
 * Puts together the node tree of the stage scene and slides the closed sign in and out. Create
 * reads layouts and customers ahead, then constructs the manager and builds the tree, while
 * Pictures lists the images for the same restaurant. All of them read GameManager's current level,
 * so a stage must have been prepared before the scene is made.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Dishes.Layout;
using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Stage.Boosters;
using Zelmora.Game.Stage.Cheats;
using Zelmora.Game.Stage.Customers;
using Zelmora.Game.Stage.Display;
using Zelmora.Game.Stage.Heroes;
using Zelmora.Game.Tutorial.Masks;

namespace Zelmora.Game.Stage.Scene;

public sealed partial class GameUIManager
{
    private const float SignShown = 325;
    private const float SignAway = 435;

    /// <summary>The kitchen, shown from pixels of its own while its counter and stations stand still, as they mostly do.</summary>
    private readonly Node BoardFather = new Node("Board") { CachesDrawing = true }.Filling();
    private readonly GameUIPanel gameUIPanel = GameUIPanel.Create();
    private readonly Picture closeImg = new Picture("Stage/Signs/closed").Named("ClosedSign").Pivoted(Spot.Bottom);
    private readonly CustomerList customerList = new(GameManager.Instance.level.restaurantID);

    /// <summary>Fills the gaps that the shaking board leaves.</summary>
    private readonly ColourBlock underBoard = new ColourBlock("#B8713A").Filling().Hidden();

    [Template("Canvas/Canvas4", Pictures = nameof(Pictures))]
    private static Node Create()
    {
        // Comes before the constructor, whose field initialisers already make the customer list
        // for this restaurant.
        FoodTransformConf.ReadAhead(GameManager.Instance.level.restaurantID);
        Customer.ReadAhead();
        return new GameUIManager().Build();
    }

    private static IEnumerable<string> Pictures()
    {
        // The chosen hero's pictures are listed even in the early stages, where HeroPanel.Create
        // gives null and no hero appears.
        var (restaurant, hero) = (GameManager.Instance.level.restaurantID, HeroRoster.ChosenId);
        return
        [
            "Stage/", "People/customer-", .. GuideMask.Pictures, HeroRoster.FigureOf(hero), HeroRoster.FaceOf(hero),
            .. KitchenPictures.NeededFor(restaurant),
        ];
    }

    private Node Build() => new Node().With(this).Holding(
        underBoard,
        new Picture(SpritesVars.Instance.LevelBG[level.restaurantID]).Named("Backdrop").Pivoted(Spot.Top).Anchored(Spot.Top),
        customerList,
        BoardFather,
        new Node(ScreenEffects.LayerName).Filling(),
        closeImg.Anchored(Spot.Left, 84, SignAway).Faded(0)
            .Holding(Kit.LightText(Texts.Get("StageScene", 0), 28, Tone.Coral).Within(112).At(-1, 37)),
        gameUIPanel.Node,
        propItemBtn.ForStage(PropType.FreezeCandy).Anchored(Spot.BottomLeft, 60, 166),
        propItemBtn.ForStage(PropType.SmileCake).Anchored(Spot.BottomLeft, 60, 60),
        HeroPanel.Create(level),
        GameFinger.Create(this));

    private void SlideSign(bool isShown)
    {
        // Without this, a delayed fade-out from an earlier call could still hide a sign that has
        // just been called back.
        closeImg.KillTweens();
        closeImg.MoveYTo(isShown ? SignShown : SignAway, 1).Eased(isShown ? Ease.OutBack : Ease.InBack);
        // Coming in, the sign fades up at once, within the first 0.2 seconds of its slide. Going
        // away, it waits 0.8 seconds, so that the fade ends with the slide: 0.8 + 0.2 = 1.
        closeImg.FadeTo(isShown ? 1 : 0, 0.2f).Delayed(isShown ? 0 : 0.8f);
    }
}
