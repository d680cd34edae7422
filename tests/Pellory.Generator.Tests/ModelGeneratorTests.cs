/*
 * Runs ModelGenerator in memory on short sources and checks what comes out: that odd but valid
 * declarations compile, that a wrong one is reported once at its name, and that an edit rewrites
 * only the context it touches. Compile puts Frame before a source and builds a compilation.
 * Generate runs the generator on it and returns the warnings and errors with the driver, whose
 * cache the last test needs for its second run.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Pellory.Entities;

namespace Pellory.Generator.Tests;

public sealed class ModelGeneratorTests
{
    /// <summary>
    /// LeftContext and RightContext are not declared here, so nothing compiles until the generator
    /// has supplied them. The empty last line leaves a line break, so that a source starts on a
    /// line of its own.
    /// </summary>
    const string Frame = """
        using Pellory.Entities;
        namespace Sample;
        public sealed class LeftAttribute() : ContextAttribute("Left");
        public sealed class RightAttribute() : ContextAttribute("Right");
        public sealed class Contexts { public LeftContext left = new(); public RightContext right = new(); }
        public class Feature : Systems;

        """;

    /// <summary>
    /// The runtime lists its assemblies as one string of paths. A source that needs a type from
    /// outside these few does not compile.
    /// </summary>
    static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path) is "System.Private.CoreLib.dll" or "System.Runtime.dll" or "System.Collections.dll")
            .Append(typeof(IComponent).Assembly.Location)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    [Fact]
    public void Unusual_declarations_give_code_that_compiles()
    {
        // The awkward parts are a keyword as a field name, fields called entity and listener, a
        // constant, a tuple and a component in two contexts. Use names generated members, so a
        // missing one is a compile error: SetOdd takes two values because the constant Most is not
        // one of them.
        var (_, diagnostics) = Generate(Compile("""
            [Left, Right, Cleanup(CleanupMode.Remove, 1)] public sealed class Shared : IComponent;
            [Left, Unique, Watched(Scope.Self, Removal = true), Cleanup(CleanupMode.Remove, 2)]
            public sealed class OddComponent : IComponent { public string? @event; public int[] entity = []; public const int Most = 3; }
            [Right, Watched(Scope.Any)] public sealed class Component : IComponent { public (int, string?) listener; }
            class Use
            {
                public static object[] All(Contexts contexts, ISharedEntity both) =>
                    [new LeftEventSystems(contexts), new RemoveSharedRightSystem(contexts), contexts.left.SetOdd(null, []), both.isShared];
            }
            """));

        Assert.Empty(diagnostics);
    }

    /// <summary>
    /// Where two declarations clash, the later one is named: B takes the cleanup order 1 that A
    /// already has, so the error stands at B.
    /// </summary>
    [Theory]
    [InlineData("PEL001", "Stray", "public sealed class Stray : IComponent;")]
    [InlineData("PEL002", "Plain", "[Left] public sealed class Plain;")]
    [InlineData("PEL002", "Hidden", "[Left] sealed class Hidden : IComponent;")]
    [InlineData("PEL002", "Built", "[Left] public sealed class Built(int size) : IComponent { public int value = size; }")]
    [InlineData("PEL002", "Inner", "public class Outer { [Left] public sealed class Inner : IComponent; }")]
    [InlineData("PEL003", "Size", "[Left] public sealed class Box : IComponent { public int Size { get; set; } }")]
    [InlineData("PEL003", "size", "[Left] public sealed class Box : IComponent { public readonly int size; }")]
    [InlineData("PEL004", "BoxComponent", "[Left] public class Box : IComponent; [Left] public class BoxComponent : IComponent;")]
    [InlineData("PEL004", "AListener", "[Left, Watched(0)] public class A : IComponent; [Left] public class AListener : IComponent;")]
    [InlineData("PEL005", "B", "[Left, Cleanup(0, 1)] public class A : IComponent; [Left, Cleanup(0, 1)] public class B : IComponent;")]
    [InlineData("PEL006", "Both", "[Left, Right, Watched(Scope.Any)] public sealed class Both : IComponent;")]
    public void A_wrong_declaration_gets_one_error_at_its_name(string id, string name, string source)
    {
        // Compiler errors and warnings count here too, so refusing a component must not leave
        // other code broken.
        var error = Assert.Single(Generate(Compile(source)).Diagnostics);

        // The parsed text was Frame + source, so the span only fits that whole string.
        var span = error.Location.SourceSpan;
        Assert.Equal((id, name), (error.Id, (Frame + source)[span.Start..span.End]));
    }

    [Fact]
    public void Only_the_context_whose_components_changed_is_written_again()
    {
        var before = Compile("[Left] public sealed class Box : IComponent { public int size; }");
        var (driver, _) = Generate(before);

        // The new class moves Box within the text, yet no output may be written again. A driver is
        // immutable, so both calls compare with the first source and not with each other.
        Assert.Equal(0, Rewritten("class Unrelated; [Left] public sealed class Box : IComponent { public int size; }"));
        Assert.Equal(1, Rewritten("[Left] public sealed class Box : IComponent { public float size; }"));

        // An output counts unless its reason is Cached, so one that was made again with equal
        // content counts as well.
        int Rewritten(string source) => driver
            .RunGenerators(before.ReplaceSyntaxTree(before.SyntaxTrees[0], CSharpSyntaxTree.ParseText(Frame + source)))
            .GetRunResult().Results[0].TrackedOutputSteps.Values
            .SelectMany(steps => steps).SelectMany(step => step.Outputs)
            .Count(output => output.Reason != IncrementalStepRunReason.Cached);
    }

    static CSharpCompilation Compile(string source) => CSharpCompilation.Create(
        "Sample",
        [CSharpSyntaxTree.ParseText(Frame + source)],
        References,
        new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

    static (GeneratorDriver Driver, Diagnostic[] Diagnostics) Generate(Compilation compilation)
    {
        // Without step tracking the run result would hold no output steps to count.
        var driver = CSharpGeneratorDriver
            .Create([new ModelGenerator().AsSourceGenerator()], driverOptions: new(default, trackIncrementalGeneratorSteps: true))
            .RunGeneratorsAndUpdateCompilation(compilation, out var result, out var reported);
        // The generator's own reports come apart from those of the compiler on the updated
        // compilation, so both are joined.
        return (driver, [.. reported.Concat(result.GetDiagnostics()).Where(each => each.Severity >= DiagnosticSeverity.Warning)]);
    }
}
