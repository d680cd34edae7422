namespace Pellory.Entities;

/// <summary>A misuse of the entity model: what went wrong and, on a second line, how to avoid it.</summary>
public sealed class EntityException(string message, string hint) : Exception($"{message}\n{hint}")
{
    public string Hint { get; } = hint;
}
