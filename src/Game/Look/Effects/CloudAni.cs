/*
 * Slides three clouds together while a pale mask fades in, then draws them apart again. Build
 * makes the curtain in its open state, and Awake ties PlayCloudAni to the event. One run reports
 * twice: closeCallBack when the clouds have met, and openCallBack as they part.
 */
namespace Zelmora.Game.Look.Effects;

/// <summary>The curtain of three clouds behind which the map changes. It answers <see cref="EventDefine.PlayCloudAni"/>.</summary>
public sealed class CloudAni : Component
{
    private const float RestAlpha = 0.5f;
    /// <summary>
    /// Counted from the start of closing, so after a slide of 0.8 s the curtain stays shut for 0.7
    /// s. Keep it longer than SlideTime, or the clouds turn back before they have met.
    /// </summary>
    private const float ClosedTime = 1.5f;
    private const float SlideTime = 0.8f;
    private const float FadeTime = 0.7f;
    private const float MaskFadeOutTime = 1.2f;
    private const float CloudScale = 2;
    private static readonly (float Closed, float Open) leftPosX = (617, -1159);
    /// <summary>
    /// Measured within the cloud's lane, not on the canvas. Build puts this lane at 440 + 964.5 =
    /// 1404.5, so closed lands at 440 and open at 2374.
    /// </summary>
    private static readonly (float Closed, float Open) rightTopPosX = (-964.5f, 969.5f);
    private static readonly (float Closed, float Open) rightButtomPosX = (771, 2705);

    private readonly Picture Left = Cloud("Curtain/cloud-left", leftPosX, 0);
    private readonly Picture RightTop = Cloud("Curtain/cloud-upper", rightTopPosX, 250);
    private readonly Picture TightButtom = Cloud("Curtain/cloud-lower", rightButtomPosX, -260);
    private readonly ColourBlock mask1 = new ColourBlock("#DCEBFB").Filling().Faded(0);

    /// <summary>The curtain, open. Add it over everything that it should hide.</summary>
    [Template("Prefabs/CloudAni")]
    public static Node Build()
    {
        var curtain = new CloudAni();

        // Each cloud slides in a lane of its own, whose origin puts its closed position where it belongs on the canvas.
        return new Node(nameof(CloudAni)) { PointerMode = PointerMode.Ignore }.Filling().With(curtain).Holding(
            curtain.mask1,
            Lane(curtain.RightTop, 440 - rightTopPosX.Closed),
            Lane(curtain.Left, -480 - leftPosX.Closed),
            Lane(curtain.TightButtom, 400 - rightButtomPosX.Closed));
    }

    public void PlayCloudAni(Action? closeCallBack, Action? openCallBack)
    {
        Left.MoveXTo(leftPosX.Closed, SlideTime).Eased(Ease.InSine);
        RightTop.MoveXTo(rightTopPosX.Closed, SlideTime).Eased(Ease.InSine);
        // The three slides last equally long, so the end of this one stands for all.
        TightButtom.MoveXTo(rightButtomPosX.Closed, SlideTime).Eased(Ease.InSine).OnComplete(closeCallBack);
        Node.FadeTo(1, FadeTime).Eased(Ease.Linear);
        mask1.FadeTo(1, FadeTime).Eased(Ease.Linear);
        Timer.Schedule(ClosedTime, () => Open(openCallBack), this);
    }

    protected override void Awake() => this.Listen<Action, Action>(EventDefine.PlayCloudAni, PlayCloudAni);

    protected override void Start() => Node.Alpha = RestAlpha;

    private static Picture Cloud(string path, (float Closed, float Open) posX, float y) =>
        new Picture(path).Scaled(CloudScale).At(posX.Open, y);

    private static Node Lane(Picture cloud, float x) => new Node().At(x, 0).Holding(cloud);

    private void Open(Action? openCallBack)
    {
        Left.MoveXTo(leftPosX.Open, SlideTime).Eased(Ease.OutSine);
        RightTop.MoveXTo(rightTopPosX.Open, SlideTime).Eased(Ease.OutSine);
        // This slide takes 0.7 s, so openCallBack runs about 2.2 s after the start, while the
        // other clouds have 0.1 s left and the mask 0.5 s.
        TightButtom.MoveXTo(rightButtomPosX.Open, FadeTime).Eased(Ease.OutSine).OnComplete(openCallBack);
        Node.FadeTo(RestAlpha, FadeTime).Eased(Ease.Linear);
        mask1.FadeTo(0, MaskFadeOutTime).Eased(Ease.Linear);
    }
}
