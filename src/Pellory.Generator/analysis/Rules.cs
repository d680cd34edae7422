/*
 * Holds the diagnostics that a Fault can carry. ComponentReader.Check picks those that a
 * declaration breaks by itself, and Review.FindClash the two that need a comparison with other
 * components. The {0} in a message is filled with the fault's Subject once it becomes a
 * Diagnostic.
 */
using Microsoft.CodeAnalysis;

namespace Pellory.Generator;

/// <summary>What can be wrong with the declaration of a component.</summary>
static class Rules
{
    public static readonly DiagnosticDescriptor NoContext =
        Error("PEL001", "A component needs a context", "'{0}' belongs to no context: mark it with a context's attribute");

    public static readonly DiagnosticDescriptor WrongShape = Error(
        "PEL002",
        "A component is a plain public class",
        "'{0}' must be a public, concrete, non-generic class directly in a namespace that implements IComponent and has no constructor");

    /// <summary>
    /// The subject and the place are those of the offending member, not of its class.
    /// </summary>
    public static readonly DiagnosticDescriptor WrongMember =
        Error("PEL003", "A component holds public fields only", "'{0}' must be a public field that can be written");

    /// <summary>
    /// The subject is the shared name, which can be a listener's, and the place is that of the
    /// component later in type order.
    /// </summary>
    public static readonly DiagnosticDescriptor NameTaken =
        Error("PEL004", "Component names are unique in a context", "The context already has a component named '{0}'");

    public static readonly DiagnosticDescriptor CleanupOrderTaken =
        Error("PEL005", "Cleanup places are unique in a context", "The place of '{0}' in the cleanup pass is taken by another component");

    public static readonly DiagnosticDescriptor WatchedInSeveralContexts =
        Error("PEL006", "A watched component has one context", "'{0}' is watched, so it cannot belong to several contexts");

    static DiagnosticDescriptor Error(string id, string title, string message) =>
        new(id, title, message, "Components", DiagnosticSeverity.Error, isEnabledByDefault: true);
}
