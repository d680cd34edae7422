namespace Pellory.Entities;

/// <summary>Selects the entities that have all, or any, of some components. Equal to any matcher that selects the same.</summary>
public abstract class Matcher
{
    readonly bool needsAll;

    private protected Matcher(int[] indices, bool needsAll, string[] names)
    {
        Indices = indices;
        this.needsAll = needsAll || indices.Length == 1;
        componentNames = names;
    }

    /// <summary>The names of all components of the context, for the text form.</summary>
    public string[] componentNames { get; }

    /// <summary>Ascending and without repeats.</summary>
    internal int[] Indices { get; }

    public override bool Equals(object? obj) =>
        obj is Matcher other && needsAll == other.needsAll && Indices.AsSpan().SequenceEqual(other.Indices);

    public override int GetHashCode() => HashCode.Combine(needsAll, Indices.Length, Indices[0], Indices[^1]);

    public override string ToString() => Indices is [var only]
        ? componentNames[only]
        : $"{(needsAll ? "AllOf" : "AnyOf")}({string.Join(", ", Indices.Select(index => componentNames[index]))})";

    /// <summary>Whether the entity matches, counting the component at <paramref name="assumed"/> as present.</summary>
    internal bool Matches(Entity entity, int assumed = -1)
    {
        foreach (var index in Indices)
        {
            var present = index == assumed || entity.HasComponent(index);
            if (present != needsAll)
                return present;
        }

        return needsAll;
    }
}
