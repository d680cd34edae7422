/*
 * Connects table events to audio clips and keeps the sound switches stored. Most effects are a
 * PlaySfxSystem given a trigger and a clip selector; cards changing piles need a choice per card
 * and have their own system. The switches are loaded once at initialization and written back by
 * the two save systems, on the same StoredSwitch mechanism as the other settings.
 */
namespace Pellory.Game;

/// <summary>Turns what happens on the table into sound, and loads and stores the two sound switches.</summary>
sealed class SoundFeature : Feature
{
    public SoundFeature(Contexts contexts)
    {
        Add(new PlaySfxForCanNotMoveCardSystem(contexts.game));
        Add(new PlaySfxForCardPointerInfoSystem(contexts.game));
        Add(new PlaySfxForHintSystem(contexts.game));
        Add(new PlaySfxForHiddenRemovedSystem(contexts.game));
        Add(new PlaySfxForGameStartSystem(contexts.game));
        Add(new PlaySfxForUndoSystem(contexts.game));
        Add(new PlaySfxForCardClickedSystem(contexts.game));
        Add(new LoadSoundConfigSystem(contexts));
        Add(new SaveSfxSoundSystem(contexts));
        Add(new SaveMusicSoundSystem(contexts));
    }
}

/// <summary>Plays one effect, however many entities set it off.</summary>
abstract class PlaySfxSystem(GameContext game, Trigger<GameEntity> trigger, Func<AudioService, AudioClip> clip)
    : ReactiveSystem<GameEntity>(game, trigger)
{
    /// <summary>
    /// The clip is chosen by a function run at this moment, so the audio service need not exist yet
    /// when the systems are constructed.
    /// </summary>
    protected override void Execute(List<GameEntity> entities) => AudioService.instance.PlaySound(clip(AudioService.instance));
}

sealed class PlaySfxForCanNotMoveCardSystem(GameContext game)
    : PlaySfxSystem(game, Trigger.Present(GameMatcher.CanNotMove), audio => audio.WrongClick);

/// <summary>A card that reaches a foundation is left to the melody.</summary>
sealed class PlaySfxForCardPointerInfoSystem(GameContext game) : ReactiveSystem<GameEntity>(game, Trigger.Present(GameMatcher.PointerInfo))
{
    /// <summary>
    /// Unlike PlaySfxSystem this makes one call per card, because cards in the same batch may have
    /// gone to different piles. Three cards reaching the waste together make three PlaySound calls.
    /// </summary>
    protected override void Execute(List<GameEntity> cards)
    {
        var audio = AudioService.instance;
        foreach (var card in cards)
        {
            // The pointer id is compared with pile numbers: the waste has its own clip,
            // foundations get none here, and the remaining piles share the placing click.
            if (card.pointerInfo.pointerId == Piles.Waste)
                audio.PlaySound(audio.CardTo8);
            else if (!Piles.IsFoundation(card.pointerInfo.pointerId))
                audio.PlaySoundOneTime(audio.CardPlaceClick);
        }
    }
}

sealed class PlaySfxForHintSystem(GameContext game) : PlaySfxSystem(game, Trigger.Added(GameMatcher.Hint), audio => audio.Hint);

/// <summary>
/// Reacts to removal only, so a card turned face down again is silent.
/// </summary>
sealed class PlaySfxForHiddenRemovedSystem(GameContext game)
    : PlaySfxSystem(game, Trigger.Removed(GameMatcher.HiddenCard), audio => audio.HiddenRemoved);

sealed class PlaySfxForGameStartSystem(GameContext game)
    : PlaySfxSystem(game, Trigger.Added(GameMatcher.GameStart), audio => audio.DeckStart);

sealed class PlaySfxForUndoSystem(GameContext game) : PlaySfxSystem(game, Trigger.Added(GameMatcher.Undo), audio => audio.Undo);

sealed class PlaySfxForCardClickedSystem(GameContext game)
    : PlaySfxSystem(game, Trigger.Added(GameMatcher.Clicked), audio => audio.CardClicked)
{
    /// <summary>
    /// Clicks on entities that are not cards make no sound.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasCard;
}

sealed class LoadSoundConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        // With nothing stored, both switches start on.
        StoredSwitch.SfxSound.Load(contexts);
        StoredSwitch.Music.Load(contexts);
    }
}

sealed class SaveSfxSoundSystem(Contexts contexts) : StoreSwitchSystem(contexts, StoredSwitch.SfxSound);

sealed class SaveMusicSoundSystem(Contexts contexts) : StoreSwitchSystem(contexts, StoredSwitch.Music);
