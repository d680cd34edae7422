using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Pellory.Generator;

/// <summary>Finds the contexts: each is declared by an attribute class that derives from the context marker.</summary>
static class ContextReader
{
    public static bool MayDeclare(SyntaxNode node) =>
        node is ClassDeclarationSyntax { BaseList: not null } type && type.Identifier.Text.EndsWith("Attribute", StringComparison.Ordinal);

    public static ContextModel? Read(INamedTypeSymbol? type) => type?.BaseType.IsFrameworkType("ContextAttribute") == true
        ? new(type.ContainingNamespace.ToDisplayString(), type.Name.Without("Attribute"))
        : null;

    public static bool IsFrameworkType(this INamedTypeSymbol? type, string name) =>
        type?.Name == name && type.ContainingNamespace.ToDisplayString() == "Pellory.Entities";
}
