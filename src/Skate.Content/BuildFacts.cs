/*
 * Gives the catalog a factory, filed under the save file's name, that fills a KQBuildInfo from the
 * game's assembly and the settings.
 */
using System.Reflection;
using Skate.Game;
using Skate.Platform;

namespace Skate.Content;

/// <summary>The build's facts, from the game's assembly and the settings.</summary>
public sealed class BuildFacts : IContentSource
{
    public void Register(Catalog catalog) => catalog.Add(KQBuildInfo.SAVE_FILENAME, () =>
    {
        Assembly game = typeof(KQBuildInfo).Assembly;
        var facts = new KQBuildInfo();
        // An assembly without an informational version gives an empty string. The scene names are
        // read when the factory runs, not during Register.
        facts.Configure(
            File.GetLastWriteTimeUtc(game.Location),
            game.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "",
            aDebugBuild: Settings.Current.Device.DevelopmentBuild,
            aRunBuild: false, aCheatBuild: CONST.CHEAT_VALUE == 1, aAdTestBuild: false, aSolutionBuild: true,
            aBuildPackages: false,
            [.. catalog.SceneNames], contentBuild: false);
        return facts;
    });
}
