using Pellory.Game;

namespace Pellory.Scene;

/// <summary>What every screen binds itself to while the scene is built.</summary>
sealed record Wiring(GameHost Host, Contexts Contexts, InputService Input, LanguageView Language)
{
    /// <summary>The panels that the back key closes.</summary>
    public List<MyCustomPanel> BackKeyPanels { get; } = [];
}
