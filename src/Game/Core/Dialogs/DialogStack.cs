namespace Zelmora.Game.Core.Dialogs;

/// <summary>One game's open dialogs, last opened on top. Those that a scene change destroyed do not count.</summary>
internal sealed class DialogStack
{
    private readonly List<Dialog> dialogs = [];
    private Dialog? lastDialog;

    public Dialog? Top => Live is [.., var top] ? top : null;

    public int HighestOrder => Live.Select(dialog => dialog.Node.SortOrder ?? 0).Append(0).Max();

    private List<Dialog> Live
    {
        get
        {
            dialogs.RemoveAll(static dialog => dialog.IsDestroyed);
            return dialogs;
        }
    }

    public void Push(Dialog dialog) => dialogs.Add(dialog);

    public void Remove(Dialog dialog) => dialogs.Remove(dialog);

    /// <summary>Takes a dialog off the stack with all those above it, which stay on screen.</summary>
    public void PopThrough(Dialog dialog)
    {
        if (dialogs.IndexOf(dialog) is var index and >= 0)
            dialogs.RemoveRange(index, dialogs.Count - index);
    }

    public bool TryCloseTop()
    {
        if (Top is not { } top)
            return false;
        if (lastDialog is { isClosed: true, IsDestroyed: false })
            return true;

        lastDialog = top;
        if (!top.HandleBackEvent())
            top.Close();
        return true;
    }
}
