/*
 * Run passes each subject through Examine, which gathers problems under the subject's name instead
 * of stopping at the first. Start-up must come first, since the checks after it expect a started
 * game and its scenes are noted in _seenScenes, to be left out of the last loop. Resources and
 * scenes both end in Tree, which puts their nodes before every tree check.
 */
using Skate.Game;

namespace Skate.Playtest;

/// <summary>Starts the game up, makes every resource, opens every scene, and reports all that is wrong with them.</summary>
internal sealed class ContentChecker(Stage stage)
{
    /// <summary>Long enough for a screen to lay itself out and wire its buttons.</summary>
    private const int StepsInScene = 5 * Clock.StepsPerSecond;

    private readonly List<ITreeCheck> _treeChecks = Find<ITreeCheck>();
    private readonly HashSet<string> _seenScenes = [];
    private readonly List<string> _problems = [];

    public void Run()
    {
        Catalog catalog = Assets.Catalog;
        Examine("start-up", StartUp);
        foreach (IContentCheck check in Find<IContentCheck>())
            Examine(check.GetType().Name, check.Problems);
        foreach (IPlayCheck check in Find<IPlayCheck>())
            Examine(check.GetType().Name, () => check.Problems(stage));
        foreach (string path in catalog.Paths.Order())
            Examine(path, () => Resource(path));
        foreach (string scene in catalog.SceneNames.Except(_seenScenes).Order())
            Examine(scene, () => Scene(scene));

        // Thrown only at the end, so that one run tells of every subject.
        if (_problems.Count > 0)
            throw new PlaytestFailure(string.Join('\n', _problems.Distinct()));
        Console.WriteLine($"{catalog.SceneNames.Count} scenes and {catalog.Paths.Count} resources are in order.");
    }

    /// <summary>
    /// Each check needs a constructor without parameters, or creating it throws outside Examine and
    /// ends the run.
    /// </summary>
    private static List<T> Find<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];

    private void Examine(string subject, Func<IEnumerable<string>> problems)
    {
        List<string> found = [];
        try
        {
            // Iterators do their work only here, inside the try; what they yielded before an
            // exception is kept.
            found.AddRange(problems());
        }
        catch (Exception exception)
        {
            found.Add(exception is PlaytestFailure ? exception.Message : exception.ToString());
        }
        _problems.AddRange(found.Concat(ErrorWatch.Take()).Select(problem => $"{subject}: {problem}"));
    }

    /// <summary>The scenes on the way to the menu are meant to be passed once, so they are checked as they go by.</summary>
    private List<string> StartUp()
    {
        List<string> problems = [];
        stage.StepUntil(
            () =>
            {
                // Add is false for a scene already noted, so each is examined once, when first
                // seen active. The main menu is not noted and is left to the loop over scenes.
                if (Scenes.ActiveName is not ("" or CONST.MAIN_MENU) && _seenScenes.Add(Scenes.ActiveName))
                    problems.AddRange(Tree(Scenes.ActiveName, World.Roots));
                return Scenes.ActiveName == CONST.MAIN_MENU;
            },
            () => $"The menu was not reached; the scene is {Scenes.ActiveName}.");
        return problems;
    }

    private List<string> Resource(string path)
    {
        if (Assets.Require<object>(path) is not Template template)
            return [];
        // The parent is inactive so that the hooks of what is spawned under it do not run.
        var shelf = new Node("template") { Active = false };
        try
        {
            return Tree(path, [template.Spawn(shelf)]);
        }
        finally
        {
            shelf.DestroyNow();
        }
    }

    private List<string> Scene(string name)
    {
        Scenes.Load(name);
        stage.Step();
        for (int step = 0; step < StepsInScene && Scenes.ActiveName == name; step++)
            stage.Step();
        stage.Draw();
        // If the scene has moved on by itself, the roots belong to another one and are not
        // examined under this name.
        return Scenes.ActiveName == name ? Tree(name, World.Roots) : [];
    }

    private List<string> Tree(string name, IEnumerable<Node> roots)
    {
        List<Node> nodes = [.. roots.SelectMany(root => root.Subtree(includeInactive: true))];
        // Collected at once, because Resource destroys the nodes as soon as it returns.
        return [.. _treeChecks.SelectMany(check => check.Problems(name, nodes))];
    }
}
