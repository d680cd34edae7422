/*
 * Builds the game's AudioService, giving each clip property the clip of the same name from Sounds.
 * The clips are static, so a second service would share them. The music's delay is the only number
 * set here.
 */
using Pellory.Game;

namespace Pellory.Scene;

/// <summary>Hands the sounds to the game's player.</summary>
static class SoundPlayer
{
    public static AudioService Create(Contexts contexts) => new(contexts)
    {
        WrongClick = Sounds.WrongClick,
        CardPlaceClick = Sounds.CardPlaceClick,
        DeckStart = Sounds.DeckStart,
        HiddenRemoved = Sounds.HiddenRemoved,
        Hint = Sounds.Hint,
        CardTo8 = Sounds.CardTo8,
        Undo = Sounds.Undo,
        CardClicked = Sounds.CardClicked,
        PanelClicked = Sounds.PanelClicked,
        Win = Sounds.Win,
        Swip = Sounds.Swip,
        Rate = Sounds.Rate,
        HarpSounds = Sounds.HarpSounds,
        Music = Sounds.Music,
        delayForMusic = 1.5f,
    };
}
