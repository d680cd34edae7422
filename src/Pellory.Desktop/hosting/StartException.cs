namespace Pellory.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is one line and says all.</summary>
sealed class StartException(string reason) : Exception("Pellory cannot start: " + reason.ReplaceLineEndings(" "));
