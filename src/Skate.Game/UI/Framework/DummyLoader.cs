using System.Collections;

namespace Skate.Game;

/// <summary>
/// The empty scene between two others: with the old one gone, its resources can be freed before the new one loads.
/// </summary>
public sealed class DummyLoader : Component
{
    private bool isLoading;

    protected override void OnFrame()
    {
        if (isLoading)
            return;
        isLoading = true;
        StartRoutine(LoadLevelByName(Store.GetString(CONST.KEY_CURRENT_SCENE, CONST.MAIN_MENU)));
    }

    private static IEnumerator LoadLevelByName(string sceneName)
    {
        Assets.ReleaseUnused();
        yield return null;
        Scenes.Load(sceneName);
    }
}
