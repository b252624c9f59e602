namespace Zelmora.Game.Core.Dialogs;

/// <summary>
/// A modal window: a dimmed background and a panel, on a canvas of its own above all opened before it. The panel shows after a short
/// pause and slides in and out in real time. A panel with an opaque window slides in opaque, as the window then hides the scene
/// behind it, and fades out only as it drops away; one without fades in and out as it slides, so that what floats in it does not pop.
/// From the moment its close begins a dialog takes no taps.
/// </summary>
public abstract class Dialog : Component
{
    protected const float SlideDistance = 200;

    private const float ShowPause = 0.2f;

    /// <summary>A panel with a window slides out opaque, and fades only over this last share of its slide, as it drops away.</summary>
    private const float WindowFadeShare = 1 / 3f;

    private Routine? pendingShow;
    private bool fadesPanel;

    /// <summary>True until <see cref="Show()"/>, and again from the call of any Close.</summary>
    public bool isClosed { get; private set; } = true;

    public virtual float AppearTime => 0.25f;

    /// <summary>Covers the canvas and stops the pointer; clear its <see cref="Node.IsTapTarget"/> to let taps through.</summary>
    protected ColourBlock background { get; } = new ColourBlock("#2A1638").Named("Background").Filling().Blocking().Faded(0);

    /// <summary>As large as the canvas; holds what <see cref="Build"/> makes.</summary>
    protected Node panel { get; } = new Node("Panel") { CachesDrawing = true }.Filling().Hidden();

    protected virtual bool IsWithAnim => true;

    protected virtual float backgroundAlpha => 0.8f;

    /// <summary>The sort order that the dialog's canvas is raised from.</summary>
    protected virtual int TemplateOrder => 0;

    /// <summary>Whether the panel appears even while game time stands still.</summary>
    protected virtual bool OpensInRealTime => false;

    private static DialogStack Stack => App.Current.Services.State<DialogStack>();

    private bool IsDiningRoom => Node.Name.Contains("DiningRoom", StringComparison.Ordinal);

    public static bool HasDialogShowing() => Stack.Top is not null;

    /// <summary>Closes the top dialog, unless the one closed last is still sliding out. Answers whether any was open.</summary>
    public static bool TryCloseDialog() => Stack.TryCloseTop();

    /// <summary>The newest open dialog of a class, whether or not it is still on the stack.</summary>
    public static T? FindOpen<T>() where T : Dialog
    {
        var nodes = App.Current.Root.Children;
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            if (nodes[i].GetComponent<T>() is { isClosed: false } dialog)
                return dialog;
        }

        return null;
    }

    public virtual void Show() => Show(null);

    public virtual void Show(Action? onComplete) => Show(onComplete, 0);

    public virtual void Show(Action? onComplete, float delay)
    {
        isClosed = false;
        Node.SortOrder = Math.Max(Stack.HighestOrder, TemplateOrder) + 1;
        Stack.Push(this);
        pendingShow = StartRoutine(Appear(onComplete, delay));
        panel.Add(Build());
        OpenSound();
    }

    /// <summary>Slides out. An override that books anything must first return if <see cref="isClosed"/>.</summary>
    public virtual void Close() => Close(onComplete: null);

    /// <summary>Closes at once, with no slide whatever <paramref name="NeedAnim"/> says.</summary>
    public virtual void Close(bool NeedAnim)
    {
        if (!BeginClose())
            return;

        Node.Destroy();
        CloseSound();
    }

    /// <summary>Runs <paramref name="onComplete"/> now, and then slides out.</summary>
    public virtual void Close(Action? onComplete)
    {
        if (!BeginClose())
            return;

        onComplete?.Invoke();
        SlideDownPanel(-SlideDistance, Node.Destroy);
        CloseSound();
    }

    /// <summary>Answer true to keep <see cref="TryCloseDialog"/> from closing this dialog.</summary>
    public virtual bool HandleBackEvent() => false;

    /// <summary>The node that carries the dialog, as its template makes it.</summary>
    public Node Assemble() => new Node(GetType().Name).Filling().Holding(background, panel).With(this);

    /// <summary>The dialog's look. It is built when the dialog is shown, so its context is at hand.</summary>
    protected abstract Node Build();

    protected virtual void OpenSound()
    {
    }

    protected virtual void CloseSound()
    {
    }

    protected virtual float GetAlpha() => backgroundAlpha;

    protected virtual void SlideDownPanel(float moveHeight, Action? onComplete) =>
        Slide(panel.Y + moveHeight, IsDiningRoom ? Ease.InQuart : Ease.InBack, dim: 0, opacity: 0).OnComplete(onComplete);

    /// <summary>Takes this dialog, and none of those above it, off the stack. It stays open.</summary>
    protected void LeaveStack() => Stack.Remove(this);

    /// <summary>Puts this dialog in front of those that have opened since.</summary>
    protected void RiseToTop()
    {
        if (Stack.Top == this)
            return;

        LeaveStack();
        Node.SortOrder = Math.Max(Node.SortOrder ?? 0, Stack.HighestOrder + 1);
        Stack.Push(this);
    }

    private IEnumerable<Wait> Appear(Action? onComplete, float delay)
    {
        // What the dialog shows is built by the end of the frame in which it opens; its texts and its pixels are drawn while it waits.
        yield return Wait.EndOfFrame;
        Label.PrepareAll(panel);
        panel.PrepareDrawing();
        yield return Pause(ShowPause);

        // A window hides the scene behind it only while it is opaque: fading in, it would have the whole scene drawn beneath it.
        // Whatever opacity the panel was given while it waited, at rest it is wholly opaque.
        fadesPanel = IsWithAnim && !panel.Descendants().OfType<Picture>().Any(picture => picture.OpaqueInset is not null);
        var shownAlpha = fadesPanel ? 0 : 1;
        if (IsWithAnim)
            panel.Y = -SlideDistance;

        // What wakes with the panel may build more, as a list does; its texts are drawn in the background while the panel is clear for a frame.
        panel.Alpha = 0;
        panel.Active = true;
        Label.PrepareAll(panel);
        yield return Wait.Frame;
        panel.Alpha = shownAlpha;
        if (delay >= 0.001f)
            yield return Pause(delay);

        // A component of the panel may have closed the dialog as it woke.
        if (!isClosed)
            Slide(0, IsDiningRoom ? Ease.OutQuart : Ease.OutBack, GetAlpha(), opacity: 1).OnComplete(onComplete);
    }

    private Wait Pause(float seconds) => OpensInRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    private Tween Slide(float y, Ease ease, float dim, float opacity)
    {
        background.KillTweens();
        var slide = background.Sequence().Join(background.FadeTo(dim, IsWithAnim ? AppearTime : 0));
        if (!IsWithAnim)
            return slide.InRealTime();

        slide.Join(panel.MoveYTo(y, AppearTime).Eased(ease));
        if (fadesPanel)
            slide.Join(panel.FadeTo(opacity, AppearTime));
        else if (opacity < panel.Alpha)
            slide.Insert(AppearTime * (1 - WindowFadeShare), panel.FadeTo(opacity, AppearTime * WindowFadeShare));
        return slide.InRealTime();
    }

    private bool BeginClose()
    {
        if (isClosed || IsDestroyed)
            return false;

        isClosed = true;
        pendingShow?.Stop();
        Node.PointerMode = PointerMode.Swallow;
        Stack.PopThrough(this);
        return true;
    }
}

/// <summary>The arguments that a dialog is opened with.</summary>
public record DialogContext(string From = "");

/// <summary>A dialog with typed arguments.</summary>
public abstract class Dialog<T> : Dialog where T : DialogContext
{
    public T dialogContext { get; private set; } = null!;

    public void SetContext(T context) => dialogContext = context;

    public void ShowWithContext(T context)
    {
        SetContext(context);
        Show();
    }
}
