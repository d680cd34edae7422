/*
 * Builds matchers from component indices or from other matchers. Both routes end in the Combine
 * that takes indices, which refuses an empty set, drops duplicates and sorts before it constructs
 * the result; a lone matcher skips that step and comes back unchanged.
 */
namespace Pellory.Entities;

/// <summary>A matcher for the entities of one context.</summary>
public class Matcher<TEntity> : Matcher
    where TEntity : Entity
{
    private protected Matcher(int[] indices, bool needsAll, string[] names)
        : base(indices, needsAll, names)
    {
    }

    public static Matcher<TEntity> AllOf(string[] names, int[] indices) => Combine(indices, needsAll: true, names);

    public static Matcher<TEntity> AnyOf(string[] names, int[] indices) => Combine(indices, needsAll: false, names);

    public static Matcher<TEntity> AllOf(params Matcher<TEntity>[] matchers) => Combine(matchers, needsAll: true);

    public static Matcher<TEntity> AnyOf(params Matcher<TEntity>[] matchers) => Combine(matchers, needsAll: false);

    static Matcher<TEntity> Combine(Matcher<TEntity>[] matchers, bool needsAll)
    {
        ArgumentOutOfRangeException.ThrowIfZero(matchers.Length);
        // A lone matcher may cover several components: AnyOf(AllOf(names, [2, 5])) still needs
        // both 2 and 5.
        if (matchers is [var only])
            return only;

        var indices = Array.ConvertAll(matchers, matcher => matcher.Indices is [var index]
            ? index
            : throw new EntityException($"Cannot nest {matcher} in another matcher!", "Combine matchers of single components."));
        // The first matcher's names serve the whole result, which relies on the matchers sharing
        // one set of names.
        return Combine(indices, needsAll, matchers[0].componentNames);
    }

    static Matcher<TEntity> Combine(int[] indices, bool needsAll, string[] names)
    {
        ArgumentOutOfRangeException.ThrowIfZero(indices.Length);
        // [7, 2, 7] becomes [2, 7], and the caller's array keeps its order.
        int[] distinct = [.. new HashSet<int>(indices)];
        Array.Sort(distinct);
        return new(distinct, needsAll, names);
    }
}
