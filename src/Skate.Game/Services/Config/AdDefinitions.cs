/*
 * Describes ad placements as plain records, one type per network, each adding to the shared
 * placement id only the values its network needs. Settings are public fields, and read-only
 * properties expose most of them to readers.
 */
namespace Skate.Game;

/// <summary>One place where an ad network may show something.</summary>
public abstract class PlacementDefinition : BasePluginDefinition
{
    /// <summary>
    /// Becomes the dictionary key when a platform definition builds its tables, so it must be
    /// unique within a list: a duplicate makes ToDictionary throw an ArgumentException.
    /// </summary>
    public ePlacementId placementID;

    public ePlacementId PlacementID => placementID;
}

public class AdDefinition : PlacementDefinition
{
    public string adID = "";

    public string AdID => adID;
}

public sealed class AdMobDefinition : AdDefinition;

public abstract class SizedPlacementDefinition : PlacementDefinition
{
    public int width, height;

    public int Width => width;
    public int Height => height;
}

public sealed class AdDuplexDefinition : SizedPlacementDefinition;

public sealed class SmaatoDefinition : SizedPlacementDefinition
{
    public int adSpaceID;

    public int AdSpaceID => adSpaceID;
}

public sealed class PubCenterDefinition : SizedPlacementDefinition
{
    public string adUnitID = "", testUnitID = "";

    public string AdUnitID => adUnitID;
    public string TestUnitID => testUnitID;
}

public sealed class VungleDefinition : PlacementDefinition
{
    public bool incentivized;

    public bool Incentivized => incentivized;
}

public sealed class AdColonyDefinition
{
    public string ApplicationId = "", RewardVideoID = "", InterstitialID = "";
}
