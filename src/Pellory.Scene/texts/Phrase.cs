namespace Pellory.Scene;

/// <summary>One text in both languages.</summary>
readonly record struct Phrase(string English, string Persian);
