namespace Pellory.Entities;

/// <summary>A root that owns several contexts.</summary>
public interface IContexts
{
    Context[] allContexts { get; }
}
