using Zelmora.Game.Data;

namespace Zelmora.Game.Platform;

/// <summary>
/// A modal sheet that stands in for a screen of the platform. As such it is no dialog: it lies above them all, outlives a change of
/// scene and runs in real time. It answers exactly once, when it has faded, so that a double click never reaches the game beneath.
/// </summary>
internal abstract class StandInSheet : Node
{
    private const string Group = "StandIn";
    private const int TopOrder = 29_000;
    private const float FadeTime = 0.2f;

    private readonly Action<bool> answer;

    protected StandInSheet(string name, Action<bool> answer) : base(name) =>
        (this.answer, SortOrder, SurvivesSceneLoads, FillsParent) = (answer, TopOrder, true, true);

    public void Open()
    {
        App.Current.Input.Focus = null;
        App.Current.Root.Add(this.Faded(0).Holding(Kit.Dim(0.86f), Build().PoppingIn()));
        this.FadeTo(1, FadeTime).InRealTime();
    }

    /// <summary>The tag that tells the player that this is not the real thing.</summary>
    protected static Node Disclosure(LiveText text, float width) =>
        Kit.Column(6, Kit.Tag(Texts.Get(Group, 0), Tone.Plum), Kit.Note(text, 26).Wrapped(width));

    protected static Node CancelButton(string name, Action onClick) => Kit.OrangeButton(name, Texts.Get(Group, 1), onClick, 240);

    protected abstract Node Build();

    protected void Accept() => Close(accepted: true);

    protected void Decline() => Close(accepted: false);

    private void Close(bool accepted)
    {
        if (PointerMode == PointerMode.Swallow)
            return;

        PointerMode = PointerMode.Swallow;
        this.KillTweens();
        this.FadeTo(0, FadeTime).InRealTime().OnComplete(() =>
        {
            Destroy();
            answer(accepted);
        });
    }
}
