namespace Zelmora.Workbench.Driving;

public sealed partial class HeadlessGame
{
    private const int DragFrames = 12;

    /// <summary>The nodes that are shown, in tree order.</summary>
    public IEnumerable<Node> Visible => App.Root.Descendants().Where(node => node.IsActiveInTree);

    public IEnumerable<string> VisibleTexts => Visible.OfType<Label>().Select(label => label.ShownText);

    /// <summary>The shown nodes called "Name", or "Outer/Name" for those somewhere inside a node called Outer.</summary>
    public IEnumerable<Node> FindAll(string path)
    {
        var names = path.Split('/');
        return Visible.Where(node => node.Name == names[^1]
            && names[..^1].All(outer => node.Parent!.SelfAndAncestors().Any(ancestor => ancestor.Name == outer)));
    }

    public Node? Find(string path) => FindAll(path).LastOrDefault();

    public bool CanTap(string path) => TapPoint(path) is not null;

    /// <summary>
    /// Taps a shown node where the player could, once they could see it, and runs a frame. Throws if it is hidden, covered or off screen.
    /// </summary>
    public void Tap(string path) => Tap(FindAll(path).FirstOrDefault(node => App.Input.FindTapPoint(node) is not null)
        ?? throw new InvalidOperationException(Find(path) is { } node ? WhyNot(node) : $"Nothing called {path} is shown."));

    public void Tap(Node node)
    {
        Vector2 PointOn() => App.Input.FindTapPoint(node) ?? throw new InvalidOperationException(WhyNot(node));
        WaitUntil(() => Witness.CanSee(PointOn()), what: $"seeing {node.TreePath}");
        Tap(PointOn());
    }

    /// <summary>Taps at a point, and runs a frame.</summary>
    public void Tap(Vector2 point)
    {
        Witness.Tap(point);
        Step();
    }

    /// <summary>Taps at a point once what the tap reaches there can be seen, and runs a frame.</summary>
    public void TapWhenSeen(Vector2 point)
    {
        WaitUntil(() => Witness.CanSee(point), what: $"seeing what lies at {point}");
        Tap(point);
    }

    /// <summary>Waits until a node can be tapped and has stopped moving, then taps it.</summary>
    public void TapWhenReady(string path, double seconds = 10)
    {
        Vector2? before = null;
        WaitUntil(() =>
        {
            var earlier = before;
            before = TapPoint(path);
            return (before - earlier)?.Length() < 1;
        }, seconds, $"able to tap {path}");
        Tap(path);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        App.Input.Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            App.Input.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }

        App.Input.Release(to);
        App.Input.Leave();
        Step();
    }

    public void Wheel(Vector2 at, float notches)
    {
        App.Input.Move(at);
        App.Input.Wheel(notches);
        App.Input.Leave();
        Step();
    }

    public void Type(string text)
    {
        App.Input.Type(text);
        Step();
    }

    private Vector2? TapPoint(string path) => FindAll(path).Select(App.Input.FindTapPoint).FirstOrDefault(point => point is not null);

    private string WhyNot(Node node) =>
        $"{node.TreePath} cannot be tapped; at its middle lies {App.Input.NodeAt(node.WorldBounds.Centre)?.TreePath ?? "nothing tappable"}.";
}
