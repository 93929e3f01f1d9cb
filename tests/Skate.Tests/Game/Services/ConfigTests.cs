/*
 * Checks how the ad settings of PluginDatabase and GooglePlayDefinition turn into the lists and
 * tables that are read back. Three shared ad definitions are put into a fresh database, and
 * derived properties are then read and compared. Nothing is started or stored, so the tests need
 * no order among themselves.
 */
using System.Collections;
using Skate.Game;

namespace Skate.Tests.Game.Services;

public class ConfigTests
{
    private static readonly AdMobDefinition Small = new() { placementID = ePlacementId.AdSize_320x50, adID = "a" };
    private static readonly AdMobDefinition Video = new() { placementID = ePlacementId.RewardVideo, adID = "b" };
    /// <summary>
    /// Shares ad ID "a" with Small under a different placement, so a test can repeat the ID without
    /// repeating the placement.
    /// </summary>
    private static readonly AdMobDefinition SmallAgain = new() { placementID = ePlacementId.AdSize_300x50, adID = "a" };

    [Fact]
    public void AnAdIdIsListedOnceInItsFirstPlaceAndAnEmptyListIsNone()
    {
        var database = new PluginDatabase { GooglePlay = { moPubPlacementIDs = [Small, Video, SmallAgain] } };

        // Three definitions give two IDs: the second "a" is dropped and the first keeps its place
        // ahead of "b".
        Assert.Equal(["a", "b"], database.MoPubAdIDs!);
        // Nothing was configured here, and the result is null, not an empty array.
        Assert.Null(database.IronSourceAdDefinitions);
    }

    [Fact]
    public void ATableIsBuiltAnewOnEveryReadFromTheLiteValues()
    {
        var database = new PluginDatabase
        {
            GooglePlay = { ironSourcePlacementNames = [Small, Video], ironSourceID = "src", fyberLiteAppID = "lite", fyberProAppID = "pro" },
        };
        Hashtable first = database.IronSourceDataHashtable;

        // A caller that changes a table it has read therefore leaves later reads untouched.
        Assert.NotSame(first, database.IronSourceDataHashtable);
        Assert.Equal("src", first["ironsourceid"]);
        Assert.Equal(
            new Dictionary<ePlacementId, string> { [ePlacementId.AdSize_320x50] = "a", [ePlacementId.RewardVideo] = "b" },
            (Dictionary<ePlacementId, string>)first["ids"]!);
        Assert.Equal("lite", database.FyberDataHashtable["app_id"]);
    }

    [Fact]
    public void APlacementListedTwiceIsABrokenConfiguration()
    {
        var database = new PluginDatabase { GooglePlay = { adMobPlacementIDs = [Small, Small] } };

        // Placements are the keys of the table, so a repeated one throws as the property is read,
        // whereas a repeated ad ID is merely dropped from the ID list.
        Assert.Throws<ArgumentException>(() => database.AdMobDataHashtable);
    }

    [Fact]
    public void ANewRecordExpectsFourAdNetworksAndReadsTheLiteHalfOfEachPair()
    {
        var android = new GooglePlayDefinition
        {
            twitter = { ConsumerKeyFull = "full", ConsumerKeyLite = "lite", ConsumerSecretFull = "full", ConsumerSecretLite = "lite" },
            pushNotification = { AppNameFull = "full", AppNameLite = "lite", SenderIdFull = "full", SenderIdLite = "lite" },
        };

        Assert.Equal(
            (true, true, true, true, false, false),
            (android.admobEnabled, android.fyberEnabled, android.moPubEnabled, android.ironSourceEnabled, android.amazonAdEnabled,
                android.dolbyEnabled));
        Assert.All(
            [android.twitter.ConsumerKey, android.twitter.ConsumerSecret, android.pushNotification.AppName,
                android.pushNotification.SenderID],
            value => Assert.Equal("lite", value));
    }
}
