/*
 * Plays the score board's server inside the test process, so that requests the game sends over
 * HTTPS can be read and answered by a test. Constructing it opens the port and makes HttpRequest
 * accept its self-signed certificate. A test then directs the game to Host, takes one request at a
 * time with Accept and replies through the Call it gets back. The trust is set through a static
 * method, so it outlasts the instance unless Dispose takes it back.
 */
using System.Collections.Specialized;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Web;
using Skate.Platform;

namespace Skate.Tests.Game.Screens;

/// <summary>An HTTPS server on loopback. While it runs, the game checks certificates against this server's own.</summary>
internal sealed class ScoreBoardServer : IDisposable
{
    /// <summary>Only keeps a broken build from hanging.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Port 0 lets the system choose a free port, which Host can report only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate = CreateCertificate();

    public ScoreBoardServer()
    {
        _listener.Start();
        HttpRequest.Trust(new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { _certificate },
            RevocationMode = X509RevocationMode.NoCheck,
        });
    }

    public string Host => $"https://{_listener.LocalEndpoint}";

    /// <summary>Waits for the next request and reads it.</summary>
    public Call Accept()
    {
        // AcceptSocket alone would block for good if the game never connected; polling first turns
        // that into a failed assertion.
        Assert.True(_listener.Server.Poll(Patience, SelectMode.SelectRead), "No request came.");
        var stream = new SslStream(new NetworkStream(_listener.AcceptSocket(), ownsSocket: true));
        stream.ReadTimeout = (int)Patience.TotalMilliseconds;
        stream.AuthenticateAsServer(_certificate);
        var reader = new StreamReader(stream);
        List<string> head = [];
        // An empty line ends the headers, and so does null when the client hangs up early.
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        // "Content-Length: 12" splits into the name and " 12", whose leading space int.Parse
        // allows. Single throws unless exactly one such header came. The length counts bytes but
        // the buffer counts characters, which agree as long as the form is plain ASCII.
        char[] body = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length:")).Split(':')[1])];
        reader.ReadBlock(body);
        // The reader is not disposed, since that would close the stream the answer is still to be
        // written to. The caller owns the Call and closes the connection by disposing it.
        return new Call(stream, head[0], HttpUtility.ParseQueryString(new string(body)));
    }

    public void Dispose()
    {
        HttpRequest.Trust(null);
        _listener.Dispose();
        _certificate.Dispose();
    }

    private static X509Certificate2 CreateCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=score board", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // Host holds an IP address, so the certificate has to name that address for the client's
        // host name check to pass.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using X509Certificate2 made =
            request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Some systems cannot serve with a key that was only ever in memory.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }

    internal sealed record Call(Stream Stream, string RequestLine, NameValueCollection Form) : IDisposable
    {
        public void Answer(string text, string status = "200 OK")
        {
            // Content-Length has to count encoded bytes, not characters: "é" is one character but
            // two bytes.
            byte[] body = Encoding.UTF8.GetBytes(text);
            Stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"));
            Stream.Write(body);
        }

        public void Dispose() => Stream.Dispose();
    }
}
