/*
 * Drives one sound controller and reads its two emitters, the effects one on its own node and the
 * music one on uiMusicGO. Volumes come from levels in the store, a fifth of full volume for each.
 * Starting menu music also sets CONST.GAME_STATE, and CONST.IsOwnMusicPlaying makes the music
 * calls do nothing. Time is stepped to let clips and tracks run out.
 */
using Skate.Game;

namespace Skate.Tests.Game.UI;

public sealed class UISoundControllerTests : EngineTest
{
    private readonly UISoundController _sound = new Node("sound").Add<UISoundController>();

    private SoundEmitter Effects => _sound.Node.Require<SoundEmitter>();
    private SoundEmitter Music => _sound.uiMusicGO.Require<SoundEmitter>();

    [Fact]
    public void EveryEffectPlaysAtTheSetLevelAndAnUnknownIdRepeatsTheLast()
    {
        Store.SetInt(CONST.KEY_SOUND_LEVEL, 4);
        List<string?> heard = [];
        // The loop includes MAX_UI_SOUND, which has no clip of its own, so the last name is heard
        // twice.
        for (UISound effect = 0; effect <= UISound.MAX_UI_SOUND; effect++)
        {
            _sound.PlaySoundById(effect);
            Assert.True(Effects is { IsPlaying: true, Mute: false }, $"Expected {effect} heard; found muted {Effects.Mute}.");
            heard.Add(Effects.Clip?.Name);
            // Each clip must have ended before the next call, or IsPlaying would prove nothing
            // about the new effect.
            StepSeconds(1f);
            Assert.False(Effects.IsPlaying);
        }
        Assert.Equal(
            [
                "ui_click_accept", "ui_click_01", "ui_click_06", "ui_click_08", "ui_popup_appear", "ui_popup_close",
                "ui_confirm_purchase", "ui_click_locked_02", "ui_click_04", "ui_click_05", "ui_skate_01", "ui_skate_02",
                "ingame_pickup_items", "ingame_pickup_items",
            ],
            heard);
        Assert.Equal(0.8f, Effects.Volume);
    }

    [Fact]
    public void AskingForTheLoadedTrackNeverRestartsItAndAPauseDelaysItsCompletion()
    {
        int completions = 0;
        _sound.PlayMusic("level_music_2", loop: false, () => completions++);
        StepSeconds(10f);
        // Asking for the track already loaded keeps its position, its single run and its
        // completion callback.
        _sound.PlayGameMusic("level_music_2");
        _sound.PauseMusic();
        StepSeconds(100f);
        _sound.PlayGameMusic("level_music_2");
        // Ten seconds were played before the pause and the 100 paused ones do not count, so half a
        // second is left here. The next full second passes the end.
        StepSeconds(Music.Clip!.Length - 10.5f);
        Assert.Equal(0, completions);

        StepSeconds(1f);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MenuAndLevelMusicGoRoundPastTheEndOfTheirTrack(bool menu)
    {
        if (menu)
            _sound.PlayUIMusic();
        else
            _sound.PlayGameMusic("level_music_1");
        StepSeconds(Music.Clip!.Length + 1f);
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void MenuMusicReplacesALevelTrackFollowsTheSettingAndStops()
    {
        _sound.PlayGameMusic("level_music_3");
        // The state is set to something else first, so that the GameState.UI seen below must come
        // from PlayUIMusic.
        CONST.GAME_STATE = GameState.PAUSED;
        _sound.PauseMusic();
        _sound.PlayUIMusic();
        Assert.Equal(("music_menu_track", 0.4f, true, GameState.UI),
            (Music.Clip!.Name, Music.Volume, Music.IsPlaying, CONST.GAME_STATE));

        Store.SetInt(CONST.KEY_MUSIC_LEVEL, 0);
        // A playing track takes up the stored level through this call, so the level has to be
        // stored first.
        _sound.AdjustUIMusicVolume();
        Assert.Equal(0f, Music.Volume);

        _sound.StopUIMusic();
        Assert.Null(Music.Clip);
    }

    [Fact]
    public void ThePlayersOwnMusicLeavesTheSourceAlone()
    {
        _sound.PlayUIMusic();
        // The flag is set only after the menu track has started, so there is something that the
        // three calls below could wrongly replace, pause or stop.
        CONST.IsOwnMusicPlaying = 1;
        _sound.PlayGameMusic("level_music_1");
        _sound.PauseMusic();
        _sound.StopUIMusic();
        Assert.Equal(("music_menu_track", true), (Music.Clip!.Name, Music.IsPlaying));
    }

    [Fact]
    public void TheFirstServiceOutlivesScenesAndLaterServices()
    {
        // The new scene brings a second controller, which has to give way: only the first may be
        // left, with its music still playing.
        Catalog.AddScene("next", () => new Node("second").Add<UISoundController>());
        _sound.PlayUIMusic();
        Scenes.Load("next");
        Step(2);
        Assert.Same(_sound, Assert.Single(World.FindAll<UISoundController>()));
        Assert.Same(_sound, UISoundController.GetInstance());
        Assert.True(Music.IsPlaying);
    }
}
