namespace Skate.Content;

/// <summary>All of the game's content, as a host starts the engine with it.</summary>
public static class GameContent
{
    public const string FirstScene = "KQ_Intro";

    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        foreach (Type type in typeof(GameContent).Assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsAssignableTo(typeof(IContentSource)))
                ((IContentSource)Activator.CreateInstance(type)!).Register(catalog);
        }
        return catalog;
    }
}
