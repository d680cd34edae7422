using System.Collections;

namespace Pellory.Entities;

/// <summary>A component that lists the listeners of one event, as an event system sees it.</summary>
public abstract class ListenerComponent : IComponent
{
    internal abstract IList Listeners { get; }
}

/// <summary>The listeners registered on an entity, in order of registration. One that stands here twice is called twice.</summary>
public abstract class ListenerComponent<TListener> : ListenerComponent
    where TListener : class
{
    public List<TListener> value = null!;

    internal override IList Listeners => value;
}
