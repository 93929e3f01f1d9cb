/*
 * Shows on a cell page whether the plugin reports itself available.
 */
namespace Skate.Game.DevTools;

public sealed class TestManagerDolby : CellPage
{
    protected override string Status() => "Dolby Available: " + KQPlugins.Instance.Dolby.IsAvailable();
}
