/*
 * Checks the tables that describe the contexts: how many components each has, how they are
 * numbered, which are unique and which are indexed. The numbers are positions in sorted lists, so
 * adding or renaming a component shifts those after it and the expected figures here must follow.
 * The last tests check that indexes and resets stay within one context or one Contexts root.
 */
namespace Pellory.Game.Tests;

public sealed class ContextsTests
{
    readonly Contexts contexts = new();

    [Fact]
    public void The_five_contexts_have_their_components() => Assert.Equal(
        [("Core", 206), ("Game", 149), ("Input", 7), ("Meta", 5), ("UI", 0)],
        contexts.allContexts.Select(context => (context.ToString(), context.totalComponents)));

    /// <summary>
    /// The class name decides the order, not the short name: HintAllowedComponent comes before
    /// HintComponent because "A" sorts before "C". Digits are compared as text, which puts
    /// Spot10Free before Spot9Free.
    /// </summary>
    [Theory]
    [InlineData(44, "GameTimer", typeof(GameTimerComponent))]
    [InlineData(56, "HintAllowed", typeof(HintAllowedComponent))]
    [InlineData(58, "HintAllowedRemovedListener", typeof(HintAllowedRemovedListenerComponent))]
    [InlineData(59, "Hint", typeof(HintComponent))]
    [InlineData(79, "PlayBackGroundSound", typeof(PlayBackGroundSound))]
    [InlineData(107, "PlaySfxSound", typeof(PlaySfxSound))]
    [InlineData(124, "Spot10Free", typeof(Spot10FreeComponent))]
    [InlineData(127, "Spot9Free", typeof(Spot9FreeComponent))]
    [InlineData(141, "Undo", typeof(UndoComponent))]
    [InlineData(147, "WinerExitClicked", typeof(WinerExitClicked))]
    public void Components_are_numbered_by_class_name_whatever_the_case(int index, string name, Type type)
    {
        Assert.Equal((name, type), (GameComponentsLookup.componentNames[index], GameComponentsLookup.componentTypes[index]));
        Assert.Equal(index, typeof(GameComponentsLookup).GetField(name)!.GetValue(null));
    }

    [Fact]
    public void Core_has_its_unique_components_and_sorts_the_backend_flag_by_its_class()
    {
        var unique = CoreComponentsLookup.componentTypes.Where(type => type.IsDefined(typeof(UniqueAttribute), false)).ToList();

        // Of the 88 unique components, 22 have no public fields and so act as flags.
        Assert.Equal((88, 22), (unique.Count, unique.Count(type => type.GetFields().Length == 0)));
        // Takes the component with its two neighbours. By its short name Playfab would come before
        // PlayfabCatalogVersion, and its place between the two comes from the class name.
        Assert.Equal(
            ["PlayfabCatalogVersion", "Playfab", "PlayfabEntityToken"],
            CoreComponentsLookup.componentNames.Skip(CoreComponentsLookup.Playfab - 1).Take(3));
    }

    [Fact]
    public void Each_context_indexes_its_own_stores_and_catalogues()
    {
        var (store, request, catalogue) = (contexts.core.CreateEntity(), contexts.game.CreateEntity(), contexts.core.CreateEntity());
        store.AddPlayfabStoreId("gems");
        request.AddPlayfabStoreId("gems");
        catalogue.AddPlayfabCatalogVersion("v1");

        // The same id is in use in two contexts, and each index must return just its own entity. A
        // store id may have several holders, whereas a catalogue version leads to one, so adding
        // "v1" again throws.
        Assert.Equal([store], contexts.core.GetEntitiesWithPlayfabStoreId("gems"));
        Assert.Equal([request], contexts.game.GetEntitiesWithPlayfabStoreId("gems"));
        Assert.Same(catalogue, contexts.core.GetEntityWithPlayfabCatalogVersion("v1"));
        Assert.Throws<EntityException>(() => store.AddPlayfabCatalogVersion("v1"));
    }

    [Fact]
    public void A_reset_empties_one_root_and_no_other()
    {
        // A second root with the same flag set would reveal any state shared between roots.
        var other = new Contexts();
        other.game.isWin = true;
        contexts.game.isWin = true;
        contexts.core.ReplaceMoveCounter(3);

        contexts.Reset();

        Assert.All(contexts.allContexts, context => Assert.Equal(0, context.Count));
        Assert.True(other.game.isWin);
    }
}
