using Pellory.Scene;
using Pellory.Testing;

namespace Pellory.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Each_action_has_its_sound_until_effects_are_switched_off()
    {
        var game = new HeadlessGame();

        Assert.Equal(["CardPlaceClick", "DeckStart"], Heard(game, game.Actions.OnStartGameClickedActionInvoke));
        Assert.Equal(["CardTo8", "HiddenRemoved", "CardClicked"], Heard(game, Draw));
        Assert.Equal(["CardPlaceClick", "Undo"], Heard(game, game.Actions.OnUndoClickedActionInvoke));
        Assert.Equal(["Hint"], Heard(game, game.Actions.OnHintClickedInvoke));
        Assert.Equal(["WrongClick"], Heard(game, () => game.Game.GetGroup(GameMatcher.Card).First!.isCanNotMove = true));

        game.Actions.OnSettingSFXClickedActionInvoke(false);
        Assert.Empty(Heard(game, Draw));

        void Draw() => game.Click(game.Scene.Table.Stock.CanvasPosition);
    }

    [Fact]
    public void The_menus_controls_mute_the_music_for_good()
    {
        var game = new HeadlessGame();
        game.Run(3);
        Assert.Equal(0.1f, game.Audio.MusicVolume);

        game.Press((Button)game.Scene.Menu.Music.MuteObject);
        game = game.Relaunch();
        game.Run(3);
        Assert.Equal(0, game.Audio.MusicVolume);
        Assert.True(game.Scene.Menu.Sound.MuteObject.Active);

        game.Press((Button)game.Scene.Menu.Music.UnMuteObject);
        Assert.Equal(0.1f, game.Audio.MusicVolume);
    }

    [Fact]
    public void The_melody_takes_one_step_a_pass_and_starts_over_at_its_end_and_with_each_game()
    {
        // The feature runs on a world of its own, where cards can land at will; the game only lends its sound player.
        var played = new HeadlessGame().Audio.Record();
        var contexts = new Contexts();
        var feature = new TopCardsEffectsFeature(contexts);

        Land(Piles.Waste);
        for (var step = 0; step < 45; step++)
            Land(9, 12);
        contexts.game.isGameStart = true;
        Land(10);

        var notes = Sounds.HarpSounds.ToList();
        Assert.Equal(
            "3345543" + "2112332" + "2334554" + "3211232" + "1122312" + "3432120" + "334" + "3",
            string.Concat(played.Select(sound => notes.IndexOf(sound.Clip))));

        void Land(params int[] piles)
        {
            foreach (var pile in piles)
                contexts.game.CreateEntity().AddPointerInfo(pile, 0, 0);
            feature.Execute();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wallpapers_effect_plays_at_the_foundation_with_extra_animations(bool extraAnimations)
    {
        var game = new HeadlessGame(
            new HeadlessOptions().With("CurrentWallpaper", 3).With("SettingsExtraAnimation", extraAnimations.ToString()));
        var effect = game.Contexts.Config.ThemeParticles[3];
        game.StartGame();

        game.Game.GetGroup(GameMatcher.Card).First!.ReplacePointerInfo(11, 0, 0);
        game.Settle();

        Assert.Equal(extraAnimations, effect.IsPlaying);
        Assert.Equal(extraAnimations, Vector2.Distance(effect.CanvasPosition, game.Scene.Table.Foundations[2].CanvasPosition) < 1);
    }

    static string[] Heard(HeadlessGame game, Action action)
    {
        var played = game.Audio.Record();
        action();
        game.Run(3);
        return [.. played.Select(sound => sound.Clip.Name)];
    }
}
