/*
 * Carries changes of core components into the preferences: the generic base reacts to a component
 * and hands its value to Write, where a subclass picks the stored form.
 */
namespace Pellory.Game;

/// <summary>Writes a unique value to the preferences whenever it changes.</summary>
abstract class StoreValueSystem<T>(Contexts contexts, ValueMatcher<CoreEntity, T> component)
    : ReactiveSystem<CoreEntity>(contexts.core, Trigger.Present(component))
{
    protected abstract void Write(ISaveLoadService store, T value);

    /// <summary>
    /// Reads the value from the context and not from the holders, so a batch leads to one write, of
    /// the latest value.
    /// </summary>
    protected sealed override void Execute(List<CoreEntity> holders) => Write(contexts.Store, contexts.core.Get(component));
}

abstract class StoreNumberSystem(Contexts contexts, ValueMatcher<CoreEntity, int> component, string key)
    : StoreValueSystem<int>(contexts, component)
{
    protected override void Write(ISaveLoadService store, int number) => store.PrefsSetInt(key, number);
}

abstract class StoreNumbersSystem(Contexts contexts, ValueMatcher<CoreEntity, List<int>> component, string key)
    : StoreValueSystem<List<int>>(contexts, component)
{
    protected override void Write(ISaveLoadService store, List<int> numbers) => store.SetNumbers(key, numbers);
}
