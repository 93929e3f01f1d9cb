/*
 * Checks how the game handles text that reaches it from outside: the settings file in the data
 * folder, addresses to open, posts to mail and file names. The tests call the game's own entry
 * points and then read what came of it, such as a device flag, an exception's message,
 * Links.LastOpened or the errors that TakeErrors returns. A faulty settings file already throws in
 * UseSettings, while a valid one is followed by Restart before its values are read.
 */
using Skate.Game;
using Skate.Platform;
using Skate.Tests.Game.Services;

namespace Skate.Tests.Platform;

public class SettingsTests : ServiceTest
{
    // As players write the file: on one line or indented over several, with CRLF or tabs, after a byte-order mark.
    [Theory]
    [InlineData("""{ "device": { "tablet": true, /* mine */ } }""")]
    [InlineData("{\n  // mine\n  \"device\": {\n    \"tablet\": true\n  }\n}\n")]
    [InlineData("{\r\n  \"device\": {\r\n    \"tablet\": true,\r\n  },\r\n}\r\n")]
    [InlineData("{\n\t\"device\": {\n\t\t\"tablet\":\ttrue\n\t}\n}")]
    [InlineData("\uFEFF{ \"device\": { \"tablet\": true } }")]
    public void TheDataFolderOverridesOnlyWhatItNames(string json)
    {
        // The flag must start out false, or the check after the restart would not show that the
        // file set it.
        Assert.False(KQEtcetera.isTablet());
        UseSettings(json);
        Restart();

        Assert.True(KQEtcetera.isTablet());
        Assert.False(KQEtcetera.IsTVBox());
        Assert.Equal(25, PluginDatabase.Instance.DefaultReward);
    }

    /// <summary>
    /// Columns count from 1 within their own line: after two spaces, "device": { "tablet": fills
    /// columns 3 to 23, so yes begins at 25. Neither the CR of the line before nor a byte-order
    /// mark may shift that count. Faults of meaning rather than syntax are placed by their dotted
    /// key instead.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"device\": { \"tablet\": yes }\n}", "line 2, column 25")]
    [InlineData("{\r\n  \"device\": { \"tablet\": yes }\r\n}", "line 2, column 25")]
    [InlineData("\uFEFF{ \"device\": { \"tablet\": yes } }", "line 1, column 25")]
    [InlineData("", "line 1")]
    [InlineData("[]", "line 1")]
    [InlineData("""{ "device": { "tablte": true } }""", "device.tablte")]
    [InlineData("""{ "device": { "tablet": "yes" } }""", "device.tablet")]
    [InlineData("""{ "hosts": { "maker": null } }""", "hosts.maker")]
    [InlineData("""{ "hosts": {}, "hosts": {} }""", "hosts")]
    [InlineData("""{ "gameService": { "leaderboards": [] } }""", "gameService.leaderboards")]
    public void AFaultyFileGivesOneLineWithItsNameAndThePlace(string json, string place)
    {
        string message = Assert.Throws<StartupException>(() => UseSettings(json)).Message;

        Assert.Contains(Path.Combine(DataFolder, Settings.FileName), message);
        Assert.Contains(place, message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("mailto:me@example.com", "mailto:me@example.com")]
    [InlineData("file:///etc/passwd", "")]
    [InlineData("/bin/sh", "")]
    [InlineData("javascript:alert(1)", "")]
    [InlineData("--help", "")]
    public void OnlyWebAndMailAddressesAreOpened(string address, string opened)
    {
        KQApplication.OpenURL(address);
        Assert.Equal(opened, Links.LastOpened);
    }

    /// <summary>
    /// The &amp; and = of the subject must arrive as %26 and %3D, or "bcc=x" would become a field
    /// of its own in the mailto address. In the body, &lt;br&gt; turns into a line break, &lt;b&gt;
    /// is dropped and a link becomes its text with the address in brackets.
    /// </summary>
    [Fact]
    public void SharedMailBecomesPlainTextThatCannotAddHeaders()
    {
        StartServices();
        Plugins.Mail.SharePost("Hi&bcc=x", """<b>900</b><br><a href="https://example.com">play</a>""");

        string body = Uri.EscapeDataString("900\nplay (https://example.com)");
        Assert.Equal("mailto:?subject=Hi%26bcc%3Dx&body=" + body, Links.LastOpened);
    }

    /// <summary>
    /// PathOf refuses such a name by throwing, whereas CaptureScreenshot must return normally and
    /// leave exactly one error.
    /// </summary>
    [Theory]
    [InlineData("../shot.png")]
    [InlineData("/tmp/shot.png")]
    [InlineData(@"..\shot.png")]
    [InlineData("..")]
    public void AFileNameFromACallerStaysInItsFolder(string name)
    {
        Assert.Throws<ArgumentException>(() => DataFiles.PathOf(name));
        KQApplication.CaptureScreenshot(name, 1);
        Assert.Single(TakeErrors());
    }
}
