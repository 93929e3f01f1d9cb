/*
 * Builds a loading screen from a rotating picture and a random tip. OnCreated advances the index
 * kept in the store and spawns that picture below the node; OnStarted writes the tip. The node
 * survives scene loads, so it stays until something such as DestroyAll destroys it.
 */
namespace Skate.Game;

/// <summary>The loading screen: the next of four pictures and a tip. It stays until the new scene removes it.</summary>
public sealed class LoadingScreenHandler : Component
{
    public const string LayoutName = "LOADING_SCREEN_";
    public const int PictureCount = 4;

    public bool isTV { get; private set; }

    /// <param name="index">From 0.</param>
    public static string PictureName(int index) => $"LOADING_0{index + 1}_";

    public static void DestroyAll() => World.FindAll<LoadingScreenHandler>().ForEach(screen => screen.Node.Destroy());

    protected override void OnCreated()
    {
        Node.SurvivesLoads = true;
        KQCore.Instance.onScreenResize += OnScreenResize;
        // The unsigned remainder stays within 0 to 3 even for a negative stored number: 3 leads to
        // 4 % 4 = 0, and -2 leads to 4294967295 % 4 = 3.
        int index = (int)((uint)(Store.GetInt(CONST.KEY_LOADING_INDEX) + 1) % PictureCount);
        Log.Info($"{index}");
        Node picture = Assets.Spawn(UIController.LayoutPath(PictureName(index)), Node);
        Store.SetInt(CONST.KEY_LOADING_INDEX, index);
        Log.Info($"Index {index}");

        isTV = KQEtcetera.IsTVBox();
        // A missing plugin or controller makes the comparison false, so the title and logo stay
        // visible.
        if (KQPlugins.GetInstance()?.MediationController?.IsImplemented() == true && !isTV)
        {
            picture.Child("TITLE_TEXT")?.Active = false;
            picture.Child("LOGO")?.Active = false;
        }
    }

    protected override void OnStarted()
    {
        Dice.Seed(Clock.StepCount);
        string tip = EN_LANG.TIPS_STRING[Dice.Range(0, EN_LANG.TIPS_STRING.Length)];
        Node.Require("TIPS").Require<TextSprite>().Text = tip.ToUpperInvariant();
    }

    /// <summary>
    /// Without this, the core's event would keep a reference to the destroyed screen and go on
    /// calling it.
    /// </summary>
    protected override void OnDestroyed() => KQCore.Instance.onScreenResize -= OnScreenResize;

    private void OnScreenResize()
    {
        CONST.RefreshScreenRatio();
        Node.LocalScale = UIController.LayoutScale(CONST.DELTA_RATIO);
    }
}
