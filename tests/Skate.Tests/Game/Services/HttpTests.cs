/*
 * Runs the game's HTTP calls, server jobs and text download against a bare TCP listener on the
 * loopback address, so that the bytes sent can be checked and the reply chosen. The usual test
 * starts a call, which has to connect without a step, then accepts and answers it with blocking
 * reads on the test's own thread, and last steps the game until the result is taken in. Callbacks
 * add to one list of finished requests, which the waits and the assertions read.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Services;

public sealed class HttpTests : ServiceTest
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so the endpoint holds the real number only after
    /// Start.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly List<HttpRequest> _finished = [];

    public HttpTests()
    {
        _server.Start();
        StartServices();
    }

    private static NetController Net => NetController.instance;
    private string Address => $"http://{_server.LocalEndpoint}/board";

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The server sends the body "ok" in both rows, so the empty text in the second shows that the
    /// body of a failed status is not handed on.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "ok")]
    [InlineData("500 Broken", "")]
    public void AFormIsPostedInOrderAndTheReplyHandedBack(string status, string text)
    {
        var form = new HttpForm();
        form.Add("name", "A&B C");
        form.Add("score", 12);
        HttpRequest request = Call(Address, form);
        // The awaited text starts at the blank line that ends the headers, so the body must hold
        // exactly these two fields in the order they were added.
        Answer(awaited: "\r\n\r\nname=A%26B+C&score=12", status);
        StepUntilFinished();

        Assert.Same(request, Assert.Single(_finished));
        Assert.Equal((text, text == ""), (request.Text, request.Error is not null));
        Assert.Null(Net.currentRequest);
    }

    [Fact]
    public void AFinishingCallLeavesANewerOneCancellableAndACancelledOneNeverCallsBack()
    {
        // Without a scheme and host this call fails by itself. It is the older of the two, so its
        // end must not clear currentRequest, which by then holds the newer one.
        HttpRequest withoutHost = Call("/board");
        HttpRequest unanswered = Call(Address);
        Step();
        Assert.NotNull(withoutHost.Error);
        Assert.Same(unanswered, Net.currentRequest);

        Net.CancelRequest();
        // These steps give the cancelled call its chance to call back, which the unchanged list
        // then rules out.
        Step(3);
        Assert.True(unanswered.IsDisposed);
        Assert.Equal([withoutHost], _finished);
    }

    [Fact]
    public void AServerWithAnUnknownCertificateIsRefused()
    {
        // The certificate is its own issuer, so no authority vouches for it, while its dates span
        // today and cannot be the reason for a refusal.
        using var key = RSA.Create();
        using X509Certificate2 certificate =
            new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
                .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        HttpRequest request = Call(Address.Replace("http", "https"));
        using var secure = new SslStream(Accept());
        // A client that refuses breaks off the connection, which can throw here in the handshake
        // or in the read after it, so the exception is dropped and only the client's side is
        // judged.
        _ = Record.Exception(() =>
        {
            secure.AuthenticateAsServer(certificate);
            Reply(secure, awaited: "\r\n\r\n", "200 OK");
        });
        StepUntilFinished();

        Assert.Equal("", request.Text);
        Assert.Contains("SSL", request.Error);
    }

    [Fact]
    public void EveryServerJobHasANumberOfItsOwn()
    {
        ServerManager jobs = new Node().Add<ServerManager>();
        // Counting from the first number returned spares the test any assumption about where the
        // static count stands.
        int first = jobs.GetVersion(null, Address);

        Assert.Equal(first + 1, jobs.GetVersion(null, Address));
        Assert.Equal(first + 2, ServerManager.JOB_COUNT);
    }

    [Fact]
    public void AVersionCheckAsksPastAnyCacheAndTimesItsWait()
    {
        ServerManager jobs = new Node().Add<ServerManager>();
        List<sServerResponse> answers = [];
        jobs.GetVersion(answers.Add, Address);
        jobs.GetVersion(answers.Add, Address);
        // Both connections already wait in the listener's queue. Which is accepted first does not
        // matter, as the assertions treat them alike.
        string[] asked = [Answer("\r\n\r\n", "200 OK"), Answer("\r\n\r\n", "200 OK")];
        StepUntilAnswered(() => answers.Count == 2);

        Assert.All(asked, request => Assert.Matches(@"^GET /board\?nocache=\d+ ", request));
        // The second word of a request line such as "GET /board?nocache=5 HTTP/1.1" is its target,
        // so the two numbers must differ.
        Assert.NotEqual(asked[0].Split(' ')[1], asked[1].Split(' ')[1]);
        Assert.All(answers, answer => Assert.True(
            answer.m_startTime > 0 && answer.m_endTime > answer.m_startTime,
            $"Expected a start after 0 and an end after it; found {answer.m_startTime} to {answer.m_endTime}."));
        Assert.All(answers, answer => Assert.Equal(answer.m_endTime - answer.m_startTime, answer.m_responseTime));
    }

    [Fact]
    public void ASecondNetControllerGoesAndTheFirstKeepsServing()
    {
        NetController first = Net;
        new Node().Add<NetController>();
        Step();

        Assert.Same(first, NetController.instance);
        Assert.Single(World.FindAll<NetController>());
    }

    [Fact]
    public void AServerJobPostsItsDataEncrypted()
    {
        KeySettings keys = Settings.Current.Keys;
        new Node().Add<ServerManager>()
            .UpdateEmail("me", job => _finished.Add(job.m_requestedWWW!), Address, keys.CommonKey, keys.CommonIv);
        // The expected text comes from the game's own cipher, so this shows which key and vector
        // the job uses, not that the cipher is right.
        Answer(awaited: "data=" + Encription.SimpleTripleDes("me", keys.CommonKey, keys.CommonIv), "200 OK");
        StepUntilFinished();

        Assert.True(Assert.Single(_finished) is { Text: "ok", IsDisposed: true });
    }

    [Fact]
    public void ShippedTextIsDownloadedWhenTheAssetsLieOnAServer()
    {
        string shipped = Assets.Folder;
        Assets.Folder = Address + "/";
        KQCSVParser.aCSVBuffer = "";
        Net.StartRoutine(KQCSVParser.ParseCSVFile("table.csv"));
        // The folder is put back once the routine has started, so the download address must be
        // formed before the routine's first wait.
        Assets.Folder = shipped;
        Answer(awaited: "\r\n\r\n", "200 OK");
        StepUntilAnswered(() => KQCSVParser.IsCSVLoaded);

        Assert.Equal("ok", KQCSVParser.aCSVBuffer);
    }

    /// <returns>What was received.</returns>
    private static string Reply(Stream stream, string awaited, string status)
    {
        // Reads byte by byte up to the awaited ending, because the client keeps the connection
        // open for the reply and the stream would not end by itself. If it does end early, the
        // exception carries what had arrived.
        string received = "";
        while (!received.EndsWith(awaited))
            received += stream.ReadByte() is >= 0 and int next ? (char)next : throw new EndOfStreamException(received);
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: 2\r\n\r\nok"));
        return received;
    }

    /// <summary>
    /// The stream closes its socket when disposed, and a read that gets nothing for 60 seconds
    /// throws instead of hanging.
    /// </summary>
    private NetworkStream Accept() => new(_server.AcceptSocket(), ownsSocket: true) { ReadTimeout = 60_000 };

    private string Answer(string awaited, string status)
    {
        using NetworkStream stream = Accept();
        return Reply(stream, awaited, status);
    }

    private HttpRequest Call(string url, HttpForm? form = null)
    {
        var request = new HttpRequest(url, form);
        Net.StartRoutine(Net.Call(request, _finished.Add));
        return request;
    }

    private void StepUntilFinished() => StepUntilAnswered(() => _finished.Count > 0);

    /// <summary>Steps until the server's answer, which comes on a thread of its own, has been taken in.</summary>
    /// <remarks>The limit only keeps a broken build from hanging.</remarks>
    private static void StepUntilAnswered(Func<bool> done) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // Each poll steps the game once, since callbacks are run by the stepping and not by
            // the network thread.
            Step();
            return done();
        },
        TimeSpan.FromMinutes(1)));
}
