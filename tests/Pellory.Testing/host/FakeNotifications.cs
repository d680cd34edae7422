/*
 * Holds scheduled notifications in memory by id, so that a test can read what is pending.
 */
namespace Pellory.Testing;

/// <summary>Keeps what is pending, and shows nothing.</summary>
public sealed class FakeNotifications : INotifications
{
    int nextId;

    public SortedDictionary<int, Notification> Pending { get; } = [];

    public void Initialize()
    {
    }

    public int Schedule(Notification notification)
    {
        // Cancelling does not lower nextId, so an old id is not given out again.
        Pending[nextId] = notification;
        return nextId++;
    }

    public void Cancel(int id) => Pending.Remove(id);

    public void CancelAll() => Pending.Clear();
}
