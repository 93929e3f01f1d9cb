/*
 * Checks that a level stepped with the arrows of an options row reaches the volumes of the sound
 * controller. Both emitters are looked up through the controller's instance on each use, and are
 * read after one more button click.
 */
using Skate.Game;

namespace Skate.Tests.Game.UI;

public sealed class SoundSettingsTests : ScreenTest
{
    private static SoundEmitter Effects => UISoundController.GetInstance()!.Node.Require<SoundEmitter>();
    private static SoundEmitter Music => UISoundController.GetInstance()!.uiMusicGO.Require<SoundEmitter>();

    /// <remarks>Each level is a fifth of full volume, so even the highest leaves some headroom.</remarks>
    [Theory]
    [InlineData("SOUND_FX", 2, "LEFT", 0.2f, 0.4f)]
    [InlineData("SOUND_FX", 3, "RIGHT", 0.8f, 0.4f)]
    [InlineData("SOUND_FX", 4, "RIGHT", 0f, 0.4f)]
    [InlineData("MUSIC_FX", 2, "RIGHT", 0.4f, 0.6f)]
    [InlineData("MUSIC_FX", 0, "LEFT", 0.4f, 0.8f)]
    [InlineData("MUSIC_FX", 2, "LEFT", 0.4f, 0.2f)]
    public void ALevelChosenOnTheOptionsIsHeardInTheNextClickAndTheMusicAtOnce(
        string row, int stored, string control, float click, float music)
    {
        // Only the row under test gets a stored level, and the other volume stays 0.4. Levels go
        // round: music at 0 stepped LEFT becomes 4, heard as 0.8.
        Enter(CONST.OPTION_MENU, () => Store.SetInt(row == "SOUND_FX" ? CONST.KEY_SOUND_LEVEL : CONST.KEY_MUSIC_LEVEL, stored));
        ClickAt(PointOf(World.Require(row).Require(control)));
        Click("BTN_TRICK_LIST");
        Assert.Equal(("ui_click_01", click, music), (LastSound, Effects.Volume, Music.Volume));
    }
}
