namespace Skate.Playtest;

/// <summary>A rule for the content as a whole. Every implementation in this project is found by itself.</summary>
internal interface IContentCheck
{
    /// <summary>Runs once, after start-up. An exception, or an error in the log, is a problem too.</summary>
    IEnumerable<string> Problems();
}

/// <summary>A rule for every scene and template. Every implementation in this project is found by itself.</summary>
internal interface ITreeCheck
{
    /// <param name="name">The scene's name or the template's path.</param>
    /// <param name="nodes">All of its nodes, active or not. A scene is running; a template's hooks have not run.</param>
    IEnumerable<string> Problems(string name, IReadOnlyList<Node> nodes);
}

/// <summary>A rule found out by playing, handed the started game. Every implementation in this project is found by itself.</summary>
internal interface IPlayCheck
{
    /// <summary>Runs once, after the other rules for the content as a whole. It may open any scene.</summary>
    IEnumerable<string> Problems(Stage stage);
}
