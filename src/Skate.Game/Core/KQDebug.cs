namespace Skate.Game;

public static class KQDebug
{
    /// <summary>An information line in a development build; otherwise nothing.</summary>
    public static void Log(object? str)
    {
        if (Settings.Current.Device.DevelopmentBuild)
            Engine.Log.Info($"{str}");
    }
}
