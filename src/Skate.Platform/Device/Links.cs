using System.Net;
using System.Text.RegularExpressions;

namespace Skate.Platform;

/// <summary>The way out to the browser and the mail program.</summary>
public static partial class Links
{
    private static readonly PerRun<string> Last = new(() => "");

    /// <summary>The last address that was let through, whether or not a host was there to open it.</summary>
    public static string LastOpened => Last.Value;

    /// <summary>Opens http, https and mailto addresses. Any other could start a program or open a file, and is refused.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Only web and mail addresses are opened, not \"{address}\".");
            return false;
        }
        Hand(uri.AbsoluteUri);
        return true;
    }

    /// <summary>
    /// A mail address can carry only plain text, so an HTML body loses its tags and keeps its breaks and links.
    /// </summary>
    public static void ComposeMail(string recipient, string subject, string body, bool isHtml)
    {
        if (isHtml)
            body = WebUtility.HtmlDecode(Tag().Replace(Break().Replace(Anchor().Replace(body, "$2 ($1)"), "\n"), ""));
        string to = Uri.EscapeDataString(recipient).Replace("%40", "@");
        Hand($"mailto:{to}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }

    private static void Hand(string address)
    {
        Last.Value = address;
        HostSystem.OpenLink?.Invoke(address);
    }

    [GeneratedRegex("""<a\s+href=["']?([^"'>]*)["']?>(.*?)</a>""", RegexOptions.IgnoreCase)]
    private static partial Regex Anchor();

    [GeneratedRegex(@"<br\s*/?>|</p>", RegexOptions.IgnoreCase)]
    private static partial Regex Break();

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();
}
