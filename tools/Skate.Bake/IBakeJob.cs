namespace Skate.Bake;

/// <summary>One group of generated files under assets/. Every implementation in this tool is found and offered by name.</summary>
internal interface IBakeJob
{
    /// <summary>The name that selects the job on the command line.</summary>
    string Name { get; }

    void Run(AssetFolder assets);
}
