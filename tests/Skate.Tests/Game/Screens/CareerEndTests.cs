/*
 * Plays a career's last run from the menu to the session result, by clicks or by keys, and checks
 * that the congratulations come in between, with the skater in the chosen outfit, and are no
 * longer due afterwards.
 */
using Skate.Game;

namespace Skate.Tests.Game.Screens;

public sealed class CareerEndTests : ScreenTest
{
    private const float RunSeconds = 175f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRunThatCompletesACareerLeadsThroughTheCongratulationsInThePlayersOwnGear(bool byKeys)
    {
        LaunchToMenu();
        // All that the career needs besides the run is granted beforehand, so finishing this one
        // track completes it. Outfit 1 of character 0 is the one whose texture name ends in
        // OUTFIT_1B.
        UnlockController.UnlockAll(0);
        Profile.UnlockAllAchievement();
        Profile.MarkTutorial();
        Profile.SetOutFitByCharacter(0, 1);
        Click("CAREER");
        foreach (string screen in new[] { CONST.CHARA_MOD, CONST.SKATE_MOD, CONST.LEVEL_SELECTION })
            ContinueFrom(screen);

        Await(TrackRules.All[0].Scene);
        StepSeconds(1f);
        Press(Key.J);
        StepSeconds(RunSeconds);
        Await(CONST.CONGRATS);
        Step(2);
        Assert.EndsWith("OUTFIT_1B", World.Require("skater_mesh").Require<MeshRenderer>().Material!.Texture!.Name);
        ContinueFrom(CONST.CONGRATS);
        Await(CONST.SESSION_RESULT);
        Assert.False(Profile.CanShowCongrats());

        void ContinueFrom(string screen)
        {
            Await(screen);
            StepSeconds(1f);

            // Down leads nowhere from Continue; it only brings the highlight up.
            if (byKeys)
                Press(Key.Down, Key.Enter);
            else
                Click("BTN_CONTINUE");
        }
    }
}
