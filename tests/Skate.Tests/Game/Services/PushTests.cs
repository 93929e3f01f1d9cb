/*
 * Follows a push registration from the token's arrival to the server's verdict, with a loopback
 * listener in the server's place. The success event sends an encrypted form, Serve reads it and
 * answers with a status, and stepping lets the plugin take the answer in. An accepted registration
 * stores an expiry time, which IsCacheExpire compares with the present.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Web;
using Skate.Game;
using Skate.Platform;

namespace Skate.Tests.Game.Services;

public sealed class PushTests : ServiceTest
{
    /// <summary>
    /// A recognisable value, so that the test can find it in the decrypted data and prove it absent
    /// from the log.
    /// </summary>
    private const string Token = "secret-token";

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("500 Broken", false)]
    public void ARegistrationDecryptsAtTheServerAndCountsOnlyWhenAccepted(string status, bool isAccepted)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        UseSettings($$"""
            { "services": { "push": true, "pushSenderId": "77" }, "hosts": { "push": "http://{{server.LocalEndpoint}}" } }
            """);
        StartServices();
        var push = (KQPushNotificationAndroid)Plugins.PushNotification!;
        push.registrationSucceededEvent(Token);
        // Sending alone does not count: until the server has answered, the registration is still
        // expired.
        Assert.True(push.IsCacheExpire());

        string request = Serve(server, status);
        Assert.True(SpinWait.SpinUntil(HasAnswerArrived, TimeSpan.FromMinutes(1)));

        var form = HttpUtility.ParseQueryString(request.Split("\r\n\r\n")[1]);
        Assert.StartsWith("POST /korvelstudio/push_notification_android/save_apn_data.php ", request);
        Assert.Equal("korvel-skate-lite", form["app_name"]);
        // The decrypted record joins its fields with '#', starting with the device id, the sender
        // id from the settings and the token.
        Assert.Matches($"^{KQSystemInfo.deviceUniqueIdentifier}#77#{Token}#Desktop#[0-9/]+#.+#$", Decrypt(form["data"]!));
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(Token));
        // Acceptance gives a valid registration and no errors. Refusal gives the opposite of both.
        Assert.Equal((isAccepted, isAccepted), (!push.IsCacheExpire(), TakeErrors().Length == 0));
        if (isAccepted)
        {
            var expiry = DateTime.FromBinary(long.Parse(Store.GetString(KQPushNotificationAndroid.KEY_VALID_TIME)));
            // The expiry was set slightly before this moment, so ten days from now is the upper
            // bound, and the two minutes below it leave room for the wait.
            Assert.InRange(expiry, DateTime.Now.AddDays(10).AddMinutes(-2), DateTime.Now.AddDays(10));
        }
    }

    /// <summary>A whole number is stored as the date that many days from now; any other text is stored as it is.</summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("soon", true)]
    [InlineData("-1", true)]
    [InlineData("1", false)]
    public void AStoredRegistrationHoldsUntilItsTimeHasPassed(string stored, bool expired)
    {
        UseSettings("""{ "services": { "push": true } }""");
        StartServices();
        // The value is stored after the services have started, so the row "1" passes only if the
        // expiry is read when asked for.
        Store.SetString(
            KQPushNotificationAndroid.KEY_VALID_TIME,
            int.TryParse(stored, out int days) ? $"{DateTime.Now.AddDays(days).ToBinary()}" : stored);

        Assert.Equal(expired, ((KQPushNotificationAndroid)Plugins.PushNotification!).IsCacheExpire());
    }

    private static string Serve(TcpListener server, string status)
    {
        using var stream = new NetworkStream(server.AcceptSocket(), ownsSocket: true) { ReadTimeout = 60_000 };
        string received = "";
        // The form's last field marks the end of the body, so the whole request has been read
        // before the reply goes out.
        while (!received.EndsWith("push_mode=prod"))
            received += stream.ReadByte() is >= 0 and int next ? (char)next : throw new EndOfStreamException(received);
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"));
        return received;
    }

    private static string Decrypt(string hex)
    {
        // Undoes Triple DES in CBC mode on hex text, with key and vector taken as ASCII bytes from
        // the settings. No padding is removed by the cipher, so the zero bytes that fill the last
        // block are trimmed afterwards.
        using var cipher = TripleDES.Create();
        cipher.Key = Encoding.ASCII.GetBytes(Settings.Current.Keys.CommonKey);
        byte[] vector = Encoding.ASCII.GetBytes(Settings.Current.Keys.PushIv);
        return Encoding.ASCII.GetString(cipher.DecryptCbc(Convert.FromHexString(hex), vector, PaddingMode.None)).TrimEnd('\0');
    }

    private bool HasAnswerArrived()
    {
        Step();
        // Both outcomes log a line with these words, so the wait ends for a refusal as well.
        return Logged.Any(entry => entry.Message.Contains("3rd party server"));
    }
}
