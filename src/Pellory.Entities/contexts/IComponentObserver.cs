namespace Pellory.Entities;

/// <summary>Hears at once of each change to the components it was attached to.</summary>
interface IComponentObserver
{
    /// <summary>An addition has no <paramref name="previous"/>, a removal no <paramref name="current"/>; a replacement has both.</summary>
    void OnChanged(Entity entity, int index, IComponent? previous, IComponent? current);
}
