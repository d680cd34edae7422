using System.Text;
using Pellory.Backend;

namespace Pellory.Game;

/// <summary>The two placeholders for a name, and the limits of a real one.</summary>
public static class PlayerNames
{
    /// <summary>The local name until the player chooses one.</summary>
    public const string Unchosen = "Enter Name";

    /// <summary>The online name of a player who has none.</summary>
    public const string Guest = "Guest Player";

    public const int MinLength = UpdateUserTitleDisplayNameRequest.MinLength;
    public const int MaxLength = UpdateUserTitleDisplayNameRequest.MaxLength;

    /// <summary>Whether a name may hold the character: none that is invisible, or that turns the text around, as shown.</summary>
    public static bool CanHold(Rune rune) => !ShownText.IsHidden(rune);

    /// <summary>Whether the name field would save the name: once trimmed, of 3 to 25 characters that it can hold.</summary>
    public static bool IsValid(string name) =>
        name.Trim() is { Length: >= MinLength and <= MaxLength } trimmed && trimmed.EnumerateRunes().All(CanHold);

    /// <summary>The name as far as the field can hold it: without what it refuses, and cut where it would stop taking more.</summary>
    public static string AsTyped(string name)
    {
        var typed = new StringBuilder();
        foreach (var rune in name.Trim().EnumerateRunes().Where(CanHold))
        {
            if (typed.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            typed.Append(rune);
        }

        return typed.ToString();
    }

    /// <summary>
    /// A stored name without what the field refuses: an earlier build took hidden characters, and such a name must be neither
    /// sent nor drawn. What is left of it is stored in its place; a name of hidden characters alone is no name.
    /// </summary>
    internal static string Kept(string stored)
    {
        if (!stored.EnumerateRunes().Any(rune => !CanHold(rune)))
            return stored;
        var kept = string.Concat(stored.EnumerateRunes().Where(CanHold)).Trim();
        return kept.Length == 0 ? Unchosen : kept;
    }

    /// <summary>
    /// The stored local name, if the player has chosen one that the field would save. Another is not sent, for the backend would
    /// refuse it; it stays stored and shown, and the field offers what it can hold of it.
    /// </summary>
    internal static string? Sendable(CoreContext core) => Chosen(core) is { } name && IsValid(name) ? name.Trim() : null;

    /// <summary>The stored local name, if the player has chosen one.</summary>
    internal static string? Chosen(CoreContext core) =>
        core is { hasPlayerName: true, playerName.value: var name and not (Unchosen or "") } ? name : null;

    /// <summary>A name from the backend as it is shown.</summary>
    internal static string Shown(string? name) => string.IsNullOrWhiteSpace(name) ? Guest : ForeignText.OneLine(name, MaxLength);
}
