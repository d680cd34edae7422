/*
 * Rewards foundation moves along two separate paths. For the melody, a card whose pointer info
 * names a foundation advances a step counter in the core context, and the changed counter in turn
 * triggers the note; a game start removes the counter. For the particles, a finished move to a
 * foundation places and plays the effect of the current wallpaper.
 */
namespace Pellory.Game;

/// <summary>Greets each card that reaches a foundation with the next note of a melody and a burst of particles.</summary>
sealed class TopCardsEffectsFeature : Feature
{
    public TopCardsEffectsFeature(Contexts contexts)
    {
        // The counter is advanced before the system that plays it runs, so the note can follow in
        // the same pass.
        Add(new ResetCurrentOccupationOfTopCardsWithGameStartSystem(contexts));
        Add(new SetTheCurrentOccupationOfTopCardsWithPointerInfoSystem(contexts));
        Add(new PlaySoundWithCurrentOccupationOfTopCardsSystem(contexts.core));
        Add(new PlayParticleWithCardOnTopSystem(contexts));
    }

    /// <summary>Positions in <see cref="AudioService.HarpSounds"/>. Steps count from 1.</summary>
    public static ReadOnlySpan<byte> Melody =>
    [
        3, 3, 4, 5, 5, 4, 3, 2, 1, 1, 2, 3, 3, 2, 2,
        3, 3, 4, 5, 5, 4, 3, 2, 1, 1, 2, 3, 2, 1, 1,
        2, 2, 3, 1, 2, 3, 4, 3, 2, 1, 2, 0,
    ];
}

sealed class ResetCurrentOccupationOfTopCardsWithGameStartSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Present(GameMatcher.GameStart))
{
    protected override void Execute(List<GameEntity> starts)
    {
        // A missing counter is read as step 0, so the next foundation card starts the melody from
        // its first note.
        if (contexts.core.hasCurrentOccupationOfTopCards)
            contexts.core.RemoveCurrentOccupationOfTopCards();
    }
}

sealed class SetTheCurrentOccupationOfTopCardsWithPointerInfoSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Present(GameMatcher.PointerInfo))
{
    protected override bool Filter(GameEntity card) => Piles.IsFoundation(card.pointerInfo.pointerId);

    protected override void Execute(List<GameEntity> cards)
    {
        var core = contexts.core;
        var step = core.hasCurrentOccupationOfTopCards ? core.currentOccupationOfTopCards.value : 0;
        // Wraps within 1 to 42, the melody's length: no counter gives 1, 41 gives 42, and 42 gives
        // 1 again. Cards handled in one batch advance it by a single step.
        core.ReplaceCurrentOccupationOfTopCards(step % TopCardsEffectsFeature.Melody.Length + 1);
    }
}

sealed class PlaySoundWithCurrentOccupationOfTopCardsSystem(CoreContext core)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.CurrentOccupationOfTopCards))
{
    protected override void Execute(List<CoreEntity> holders)
    {
        var step = core.currentOccupationOfTopCards.value;
        // Steps count from 1 and the span from 0, so step 1 plays Melody[0], which is harp sound
        // 3. The check keeps the index inside the span.
        if (step >= 1 && step <= TopCardsEffectsFeature.Melody.Length)
            AudioService.instance.PlayHarp(TopCardsEffectsFeature.Melody[step - 1]);
    }
}

sealed class PlayParticleWithCardOnTopSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Added(GameMatcher.MoveDone))
{
    /// <summary>
    /// The presence test must come first, since a finished move may belong to an entity without
    /// pointer info.
    /// </summary>
    protected override bool Filter(GameEntity card) =>
        card.hasPointerInfo && Piles.IsFoundation(card.pointerInfo.pointerId) && contexts.core.isExtraAnimation;

    // There is one effect for all four foundations, so of several cards in a pass the last one has it.
    protected override void Execute(List<GameEntity> cards)
    {
        var effect = contexts.Config.ThemeParticles[contexts.core.currentWallpaper.value];
        var foundations = contexts.meta.sceneViewService.instance.CardsAcesPositionsTransforms;
        // Subtracting the first foundation's pile number turns the pile into an index from 0 into
        // the transforms.
        effect.CanvasPosition = foundations[cards[^1].pointerInfo.pointerId - Piles.FirstFoundation].CanvasPosition;
        effect.Play();
    }
}
