/*
 * A card that comes to lie on a foundation makes the first system check the whole table, and isWin
 * is raised once no card lies elsewhere. That flag sets off the particles, if extra animation is
 * on. The start of a game closes the win panel and the video offer.
 */
namespace Pellory.Game;

/// <summary>Declares the win and celebrates it.</summary>
sealed class WinFeature : Feature
{
    public WinFeature(Contexts contexts)
    {
        Add(new CreateWinWithPointerInfoSystem(contexts));
        Add(new ShowWinParticleWithWinSystem(contexts));
        Add(new CloseWinPanelWithGameStartSystem(contexts));
    }
}

sealed class CreateWinWithPointerInfoSystem(Contexts contexts) : TableSystem(contexts, Placed)
{
    /// <summary>
    /// No other placement can complete the game, so the check of all cards is spared for those.
    /// </summary>
    protected override bool Filter(GameEntity card) => card.IsOnFoundation;

    /// <summary>
    /// With |= a win already declared stays, even if a card has left its foundation since.
    /// </summary>
    protected override void Execute(List<GameEntity> cards) => Game.isWin |= Game.Cards.All(card => card.IsOnFoundation);
}

sealed class ShowWinParticleWithWinSystem(Contexts contexts) : TableSystem(contexts, Trigger.Present(GameMatcher.Win))
{
    protected override bool Filter(GameEntity win) => Core.isExtraAnimation;

    protected override void Execute(List<GameEntity> wins) => SceneView.WinParticleSystem.Play();
}

sealed class CloseWinPanelWithGameStartSystem(Contexts contexts) : TableSystem(contexts, Started)
{
    protected override void Execute(List<GameEntity> starts)
    {
        SceneView.WinPanel.ClosePanel();
        AdHandlerService.instance.GamefinishVideoCustomPanel.ClosePanel();
    }
}
