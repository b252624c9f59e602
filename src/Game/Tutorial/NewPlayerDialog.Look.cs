using Zelmora.Game.Tutorial.Masks;
using Zelmora.Game.Tutorial.Panels;

namespace Zelmora.Game.Tutorial;

// How a step is shown, and kept on its target.
public sealed partial class NewPlayerDialog
{
    private const int ButtonRow = 33;

    /// <summary>A new step takes no taps for so long: the hole is on its way, and a double click must not do two steps.</summary>
    private const float SettleSeconds = 0.4f;

    /// <summary>The hand points beside the middle of a button, by these shares of its size, to leave the caption readable.</summary>
    private static readonly Vector2 OffCaption = new(0.4f, 0);

    private readonly GuideMask mask = new GuideMask().Hidden();
    private Node? target;
    private Node? button;
    private bool isButtonTapped;
    private float shownSeconds;

    /// <summary>Where the hand points, in the space of what it points at.</summary>
    private Vector2? aim;

    /// <summary>Where the player is asked to tap now, if anywhere.</summary>
    public Vector2? HandTip => mask.Hand.Tip;

    /// <summary>The overlay hides and lets every tap through while some other dialog lies over its target.</summary>
    public bool IsStandingAside => Node.PointerMode == PointerMode.Ignore;

    protected override bool IsWithAnim => false;
    protected override bool OpensInRealTime => true;
    protected override float backgroundAlpha => 0;

    private bool IsStepDone => Hub.NewPlayerStep >= Step?.Until || shownSeconds >= Step?.Seconds || isButtonTapped;

    /// <summary>The dialog that held the target has closed. A step waits as long as it takes for anything else.</summary>
    private bool IsTargetLost => Step is { BacksOut: true } && target is null;

    protected override Node Build() => new Node(Panel.Name).Filling().Holding(mask);

    protected override void LateUpdate()
    {
        if (target is null or { IsDestroyed: true })
            (target, aim) = (Step?.Target?.Invoke(), null);
        StandAside(Step?.Target is not null && IsCovered());
        if (IsStandingAside)
            return;

        RiseToTop();
        KeepInView();
        mask.Light(Targets.AreaOf(target));
        if (Step is not { } step || !mask.IsActiveInTree)
        {
            Offer(null);
            return;
        }

        shownSeconds += Time.RealDelta;
        Offer(shownSeconds < SettleSeconds || IsStepDone ? null : button ?? TargetToTap(step));
    }

    private void Present(GuideStep step)
    {
        (target, aim, isButtonTapped, shownSeconds) = (step.Target?.Invoke(), null, false, 0);
        button = step.HasButton ? OnwardButton($"btn_{step.Mask}") : null;
        var mood = step.Mood ?? (step.HasButton ? "talk" : step.Until is null ? "cheer" : "point");
        mask.Named(step.Mask).Shown(true).Tip.Init(SetNewPlayerLanguage.Row(step.Row), mood, step.Icon, button);
        Offer(null);
    }

    private Button OnwardButton(string name)
    {
        var onward = Kit.GreenButton(name, "", () => isButtonTapped |= HandTip is not null, 230, 76);
        onward.Caption.With(new SetNewPlayerLanguage(ButtonRow));
        return onward;
    }

    private Node? TargetToTap(GuideStep step) =>
        step is { Until: not null, IsWatched: false } && target is { IsActiveInTree: true } && Targets.IsReady(target) ? target : null;

    /// <summary>Makes one control the only thing that can be tapped, and points at it.</summary>
    private void Offer(Node? control)
    {
        background.IsTapTarget = control is null;
        mask.Passage = control == button ? null : control;
        if (control is not null && aim is null && App.Current.Input.FindTapPoint(control) is { } point)
            aim = control.ToLocal(point) + (control is Button ? control.Size * OffCaption : Vector2.Zero);
        mask.Hand.PointAt(aim is { } local ? control?.ToWorld(local) : null);
    }

    private void StandAside(bool isAside) => (Node.PointerMode, Node.Alpha) = isAside ? (PointerMode.Ignore, 0) : (PointerMode.Normal, 1);

    private bool IsCovered()
    {
        Node? top = null;
        var layers = App.Current.Root.Children;
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i] != Node && layers[i].GetComponent<Dialog>() is { isClosed: false } && !(top?.SortOrder > layers[i].SortOrder))
                top = layers[i];
        }

        return top is not null && target?.IsWithin(top) != true;
    }

    // The wheel and a drag that begins on the target reach its list.
    private void KeepInView()
    {
        for (var outer = target?.Parent; outer is not null; outer = outer.Parent)
            (outer as ScrollView)?.Reveal(target!);
    }
}
