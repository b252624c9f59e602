namespace Zelmora.Game.Online.Clubs;

/// <summary>The page of one tab of the club dialog. It is built anew each time its tab is chosen.</summary>
public abstract class LegionPanel : Component
{
    public const float Width = 1240;
    public const float Height = 566;

    protected LegionDialog legionDialog { get; private set; } = null!;

    /// <summary>Builds the look. An override goes on to load the page's content.</summary>
    public virtual void Init(LegionDialog dialog)
    {
        legionDialog = dialog;
        Node.Add(Build());
    }

    public virtual void Close() => Node.Destroy();

    protected abstract Node Build();
}
