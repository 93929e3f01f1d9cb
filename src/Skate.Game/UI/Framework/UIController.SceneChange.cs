using System.Collections;

namespace Skate.Game;

public abstract partial class UIController
{
    /// <summary>Seconds for which the loading screen stays before the board room or track selection is left.</summary>
    private const float LastStopsWait = 2f;

    /// <summary>A scene change is running.</summary>
    public static bool isLoading { get; set; }

    /// <summary>Starts <see cref="LoadLevelByName"/>.</summary>
    public void ChangeScene(string sceneName) => StartRoutine(LoadLevelByName(sceneName));

    /// <summary>Leaves through the loading screen and the empty scene in between. The first request wins.</summary>
    public IEnumerator LoadLevelByName(string sceneName)
    {
        if (isLoading)
        {
            yield return null;
            yield break;
        }
        isLoading = true;

        // Twice, so that one unlock still on its way cannot free the input. The locks end with the scene.
        InterfaceManager.Instance?.LockInput();
        InterfaceManager.Instance?.LockInput();
        Assets.Spawn(LayoutPath(LoadingScreenHandler.LayoutName)).LocalScale = LayoutScale(CONST.DELTA_RATIO);
        if (Scenes.ActiveName is CONST.LEVEL_SELECTION or CONST.SKATE_MOD)
            yield return Wait.Seconds(LastStopsWait);

        Store.SetString(CONST.KEY_PREV_SCENE, Scenes.ActiveName);
        Assets.ReleaseUnused();
        yield return null;
        Store.SetString(CONST.KEY_CURRENT_SCENE, sceneName);
        Scenes.Load(CONST.DUMMY_SCENE);
    }

    public void HideLoadingScreen()
    {
        isLoading = false;
        LoadingScreenHandler.DestroyAll();
    }
}
