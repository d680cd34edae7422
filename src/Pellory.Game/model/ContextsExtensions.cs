/*
 * Finds an index by its registered name and casts it, so the types here must match those Contexts
 * built.
 */
namespace Pellory.Game;

/// <summary>Typed lookups in the entity indices that <see cref="Contexts"/> builds.</summary>
public static class ContextsExtensions
{
    public static CoreEntity? GetEntityWithPlayfabCatalogVersion(this CoreContext context, string storeId) =>
        ((PrimaryEntityIndex<CoreEntity, string>)context.GetEntityIndex(Contexts.PlayfabCatalogVersion)).GetEntity(storeId);

    /// <summary>
    /// Only the core and game contexts register this index; one value can match several entities.
    /// </summary>
    public static IReadOnlySet<TEntity> GetEntitiesWithPlayfabStoreId<TEntity>(this Context<TEntity> context, string value)
        where TEntity : Entity, IPlayfabStoreIdEntity =>
        ((EntityIndex<TEntity, string>)context.GetEntityIndex(Contexts.PlayfabStoreId)).GetEntities(value);
}
