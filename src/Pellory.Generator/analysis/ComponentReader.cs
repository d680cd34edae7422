/*
 * Turns a class symbol into a Declaration: the component's model, its place and at most one fault.
 * MayDeclare sifts syntax nodes by their text before any symbol is looked up, and Read then
 * decides by symbols. Check runs on the finished model and returns the first broken rule; clashes
 * between components are left to Review.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Pellory.Generator;

/// <summary>Reads a component from its class. It is known by its attributes and its interface, never by its name.</summary>
static class ComponentReader
{
    /// <summary>
    /// These type names are pasted into generated code, so they carry their full namespace, and a
    /// field of type string? keeps its question mark.
    /// </summary>
    static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    public static bool MayDeclare(SyntaxNode node) => node is ClassDeclarationSyntax type
        && (type.AttributeLists.Count > 0 || type.BaseList?.Types.Any(parent => parent.ToString() == "IComponent") == true);

    public static Declaration? Read(INamedTypeSymbol type)
    {
        var contexts = type.GetAttributes().Select(marker => ContextReader.Read(marker.AttributeClass)).OfType<ContextModel>().ToList();
        // One sign is enough to go on, so that a half-declared component is reported instead of
        // ignored: a context attribute without IComponent ends as WrongShape, IComponent without a
        // context as NoContext.
        if (contexts.Count == 0 && !IsComponent(type))
            return null;

        var fields = type.GetMembers().OfType<IFieldSymbol>().Where(field => !field.IsStatic)
            .Select(field => new FieldModel(field.Type.ToDisplayString(TypeFormat), field.Name));
        var component = new ComponentModel(type.ContainingNamespace.ToDisplayString(), type.Name, new(contexts), new(fields))
        {
            IsUnique = Find(type, "UniqueAttribute") is not null,
            Watch = Find(type, "WatchedAttribute") is { ConstructorArguments: [var scope] } watched
                ? new(MemberName(scope), watched.NamedArguments.Any(named => named is { Key: "Removal", Value.Value: true }))
                : null,
            Cleanup = Find(type, "CleanupAttribute") is { ConstructorArguments: [var mode, { Value: int order }] }
                ? new(MemberName(mode), order)
                : null,
        };
        return new(component, Place.Of(type), Check(type, component));
    }

    static Fault? Check(INamedTypeSymbol type, ComponentModel component)
    {
        if (component.Contexts.Count == 0)
            return At(type, Rules.NoContext);

        if (!IsPlainClass(type) || !IsComponent(type))
            return At(type, Rules.WrongShape);

        if (type.GetMembers().FirstOrDefault(IsWrongMember) is { } member)
            return At(member, Rules.WrongMember);

        return component is { Watch: not null, Contexts.Count: > 1 } ? At(type, Rules.WatchedInSeveralContexts) : null;
    }

    /// <summary>
    /// Interfaces holds what the class itself declares, so an IComponent inherited from a base
    /// class does not count.
    /// </summary>
    static bool IsComponent(INamedTypeSymbol type) => type.Interfaces.Any(parent => parent.IsFrameworkType("IComponent"));

    static bool IsPlainClass(INamedTypeSymbol type) => type is
    {
        DeclaredAccessibility: Accessibility.Public,
        IsAbstract: false,
        IsGenericType: false,
        ContainingType: null,
        ContainingNamespace.IsGlobalNamespace: false,
        InstanceConstructors: [{ IsImplicitlyDeclared: true }],
    };

    /// <summary>
    /// Static and implicitly declared members pass, so constants are allowed. A property, a method
    /// or a readonly field is wrong.
    /// </summary>
    static bool IsWrongMember(ISymbol member) => member is { IsStatic: false, IsImplicitlyDeclared: false }
        and not IFieldSymbol { DeclaredAccessibility: Accessibility.Public, IsReadOnly: false };

    static AttributeData? Find(INamedTypeSymbol type, string name) =>
        type.GetAttributes().FirstOrDefault(attribute => attribute.AttributeClass.IsFrameworkType(name));

    /// <summary>
    /// An enum argument arrives as its underlying number, so the name is that of the enum member
    /// with the same constant. Without a match the result is an empty string.
    /// </summary>
    static string MemberName(TypedConstant value) => value.Type?.GetMembers().OfType<IFieldSymbol>()
        .FirstOrDefault(member => Equals(member.ConstantValue, value.Value))?.Name ?? "";

    static Fault At(ISymbol symbol, DiagnosticDescriptor rule) => new(rule, Place.Of(symbol), symbol.Name);
}
