namespace Pellory.Game;

/// <summary>
/// Panels that must not stack, in the order in which they go first. Of those asked to open, only the first shows; the others
/// wait their turn, and the next of them opens once the one in front has closed.
/// </summary>
public sealed class PanelQueue
{
    readonly List<MyCustomPanel> members;
    readonly HashSet<MyCustomPanel> waiting = [];

    public PanelQueue(params List<MyCustomPanel> panels)
    {
        members = panels;
        members.ForEach(panel => panel.Queue = this);
    }

    /// <summary>
    /// Whether the panel may open now. It waits behind one that goes first and is open or waiting; it steps in front of those
    /// that go after it, which close and wait in their turn.
    /// </summary>
    internal bool TakesTurn(MyCustomPanel panel)
    {
        waiting.Remove(panel);
        var place = members.IndexOf(panel);
        if (members.Take(place).Any(first => first.isOpen || waiting.Contains(first)))
        {
            waiting.Add(panel);
            return false;
        }

        foreach (var later in members.Skip(place + 1).Where(later => later.isOpen))
        {
            waiting.Add(later);
            later.StepAside();
        }

        return true;
    }

    /// <summary>A panel that is closed on purpose no longer waits.</summary>
    internal void Withdraw(MyCustomPanel panel) => waiting.Remove(panel);

    /// <summary>Whether another panel will open as soon as this closing one has gone.</summary>
    internal bool IsFollowed(MyCustomPanel closing) =>
        !members.Any(member => member.isOpen) && waiting.Any(other => other != closing);

    /// <summary>Once a panel has gone from the screen and none of the others shows, the first that waits opens.</summary>
    internal void HasClosed(MyCustomPanel gone)
    {
        if (!members.Any(member => member.isOpen))
            members.FirstOrDefault(waiting.Contains)?.OpenAfter(gone);
    }
}
