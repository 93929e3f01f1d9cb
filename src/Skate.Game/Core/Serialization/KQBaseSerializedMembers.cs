namespace Skate.Game;

/// <summary>Base of a configuration resource whose path is the full name of its type.</summary>
public abstract class KQBaseSerializedMembers<T> where T : KQBaseSerializedMembers<T>
{
    public const string SAVE_PATH = "KQ_Toolbox/Resources/";
    public const bool AUTO_CREATE = false;

    private static T? instance;

    /// <summary>None when the resources hold no such configuration.</summary>
    public static T? Instance
    {
        get
        {
            ValidateExistance();
            return instance;
        }
    }

    public static void ValidateExistance() => instance ??= Assets.TryLoad<T>(typeof(T).FullName!);
}
