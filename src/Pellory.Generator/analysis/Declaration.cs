using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Pellory.Generator;

/// <summary>A component as it was read from the source, with what is wrong with it on its own.</summary>
sealed record Declaration(ComponentModel Component, Place Place, Fault? Fault);

/// <summary>A diagnostic in a form that holds on to no syntax tree.</summary>
sealed record Fault(DiagnosticDescriptor Rule, Place Place, string Subject)
{
    public Diagnostic ToDiagnostic() => Diagnostic.Create(Rule, Location.Create(Place.File, Place.Span, Place.Lines), Subject);
}

sealed record Place(string File, TextSpan Span, LinePositionSpan Lines)
{
    public static Place Of(ISymbol symbol)
    {
        var location = symbol.Locations[0];
        var lines = location.GetLineSpan();
        return new(lines.Path, location.SourceSpan, lines.Span);
    }
}
