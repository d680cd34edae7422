/*
 * Builds an incremental pipeline that reads context and component classes and writes C# source for
 * each context. Initialize sets up two streams: the contexts, and one review of all components
 * together. The review's faults go out as diagnostics, while its accepted components are split
 * into one catalog per context, which Emit hands to the emitters.
 */
using Microsoft.CodeAnalysis;

namespace Pellory.Generator;

/// <summary>
/// Turns component declarations into the typed model. The generated code expects two hand-written classes beside the
/// context attributes: <c>Contexts</c>, with a property for each context, and <c>Feature</c>, a list of systems.
/// </summary>
[Generator]
public sealed class ModelGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var contexts = Find(context, ContextReader.MayDeclare, ContextReader.Read);
        // Collect gathers the declarations into one value, because clashes show up only when
        // components are compared with one another.
        var review = Find(context, ComponentReader.MayDeclare, ComponentReader.Read).Collect().Select((all, _) => Review.Of(all));

        context.RegisterSourceOutput(
            review.SelectMany((reviewed, _) => reviewed.Faults),
            (output, fault) => output.ReportDiagnostic(fault.ToDiagnostic()));
        // The catalog is made before the output step, so an edit that leaves it equal to the last
        // one does not run Emit again.
        context.RegisterSourceOutput(contexts.Combine(review).Select((pair, _) => pair.Right.CatalogOf(pair.Left)), Emit);
    }

    static IncrementalValuesProvider<T> Find<T>(
        IncrementalGeneratorInitializationContext context, Func<SyntaxNode, bool> mayDeclare, Func<INamedTypeSymbol, T?> read)
        where T : class =>
        context.SyntaxProvider
            .CreateSyntaxProvider(
                (node, _) => mayDeclare(node),
                (found, token) => found.SemanticModel.GetDeclaredSymbol(found.Node, token) is INamedTypeSymbol type ? read(type) : null)
            .Where(model => model is not null)!;

    static void Emit(SourceProductionContext output, Catalog catalog)
    {
        Add("ComponentsLookup", LookupEmitter.Emit(catalog));
        Add("Matcher", MatcherEmitter.Emit(catalog));
        Add("Entity", EntityEmitter.Emit(catalog));
        Add("Context", ContextEmitter.Emit(catalog));
        Add("EventSystems", EventEmitter.Emit(catalog));
        Add("CleanupSystems", CleanupEmitter.Emit(catalog));

        void Add(string subject, IEnumerable<string> types)
        {
            // An emitter with nothing to write adds no file. For a context named Game, the subject
            // Matcher gives GameMatcher.g.cs.
            if (types.ToList() is { Count: > 0 } written)
                output.AddSource($"{catalog.Context.Name}{subject}.g.cs", Code.File(catalog.Context.Namespace, written));
        }
    }
}
