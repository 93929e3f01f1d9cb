using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Skate.Platform;

/// <summary>
/// A GET, or with a form a POST. It starts at once, off the game's thread, and its outcome appears between two steps.
/// Certificates are checked. There is no time-out: whoever needs one disposes of the request.
/// </summary>
public sealed class HttpRequest : IDisposable
{
    private const int LargestReply = 16 << 20;

    private static HttpClient Client = CreateClient(trust: null);

    private readonly CancellationTokenSource _abort = new();

    public HttpRequest(string url, HttpForm? form = null)
    {
        // An address whose host setting is empty ends here, without touching the network.
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
        {
            Finish([], $"\"{url}\" is not a web address.");
            return;
        }
        HttpContent? content = form is null ? null : new FormUrlEncodedContent(form.Fields);
        _ = Task.Run(() => Transfer(uri, content));
    }

    public bool IsDone { get; private set; }
    public bool IsDisposed => _abort.IsCancellationRequested;

    /// <summary>The body of the reply; empty after a failure.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>Aborts the transfer; a request that has not finished then never does.</summary>
    public void Dispose() => _abort.Cancel();

    /// <summary>
    /// Checks certificates against this policy's authorities in place of the system's; null goes back to those.
    /// </summary>
    public static void Trust(X509ChainPolicy? trust) => Client = CreateClient(trust);

    private static HttpClient CreateClient(X509ChainPolicy? trust) =>
        new(new SocketsHttpHandler { SslOptions = { CertificateChainPolicy = trust } })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        };

    private async Task Transfer(Uri uri, HttpContent? content)
    {
        try
        {
            using var message =
                new HttpRequestMessage(content is null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = content };
            using HttpResponseMessage reply = await Client.SendAsync(message, _abort.Token);
            reply.EnsureSuccessStatusCode();
            Finish(await reply.Content.ReadAsByteArrayAsync(_abort.Token), error: null);
        }
        catch (Exception exception)
        {
            // Nobody awaits this task: whatever went wrong has to end the request, or its routine would wait for ever.
            Finish([], exception.Message);
        }
    }

    private void Finish(byte[] body, string? error) => Runtime.Post(() =>
    {
        if (!IsDisposed)
            (Bytes, Error, IsDone) = (body, error, true);
    });
}
