namespace Skate.Game;

/// <summary>Opens a scene without going through the menus, and makes the choices that they would have made.</summary>
public static class DirectStart
{
    public static void Open(string scene)
    {
        // Popups outlive their scene, but nobody would be left to take their answers.
        while (PopUpController.instance.OrNull() is { isActive: true } popups)
            popups.OnDone();
        if (CONST.GAME_MODE == GameMode.UnDefine)
            CONST.GAME_MODE = GameMode.FreeSkate;
        foreach ((int index, TrackRules track) in TrackRules.All.Index().Where(entry => entry.Item.Scene == scene))
        {
            PlayerProfileManager.GetCurrentProfile()?.LevelIndex = index;
            track.Apply();
        }
        Store.SetString(CONST.KEY_PREV_SCENE, Scenes.ActiveName);
        Store.SetString(CONST.KEY_CURRENT_SCENE, scene);
        Scenes.Load(scene);
    }
}
