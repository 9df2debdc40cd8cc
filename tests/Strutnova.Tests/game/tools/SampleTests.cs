/*
 * Runs two of the tool's samples for real: one fetches sheet values over HTTP with a signed token,
 * the other builds a ragdoll from an XML description. The first is answered by a listener on this
 * machine, which records the requests for checking after the sample has logged its values.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using mirk.JWT;
using Strutnova.Game.Tools;
using Strutnova.Game.Tools.Samples;

namespace Strutnova.Tests;

public class SampleTests
{
    [Fact]
    public void TheSheetIsReadWithATokenThatIsSignedAndNeverLogged()
    {
        // The test keeps the key pair so that it can verify the signature that the sample makes
        // with the exported certificate.
        using var key = RSA.Create(2048);
        using var certificate = new CertificateRequest("CN=test", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(100));
        var host = $"http://127.0.0.1:{FreePort()}";
        using var server = new HttpListener { Prefixes = { host + "/" } };
        server.Start();
        var (form, bearer, path) = ("", "", "");
        // Two requests are answered in a fixed order, the token first and the values second; a
        // sample that asked in another order would get the wrong body.
        _ = Task.Run(() =>
        {
            Answer("""{ "access_token": "open-sesame" }""", request => form = new StreamReader(request.InputStream).ReadToEnd());
            Answer("[[42]]", request => (bearer, path) = (request.Headers["Authorization"], request.RawUrl));
        });

        using var app = new TestApp();
        var sample = new Example { cert = certificate.Export(X509ContentType.Pkcs12, ToolSettings.Load().certificatePassword) };
        (sample.settings.tokenUrl, sample.settings.sheetHost) = (host + "/token", host);
        new SceneObject("Sample").Add(sample);
        // The answers come from another thread in real time, while the app's steps are simulated.
        // Without the short sleep the 20 seconds could be used up before a reply arrives.
        app.BeforeStep = () => Thread.Sleep(10);
        app.RunUntil(() => app.HasLogged("Values: [[42]]"), 20);

        // The token is header.payload.signature, and the signature covers the first two parts with
        // the dot between them. The last part runs to the end of the form, so the assertion must
        // be the form's final field.
        var token = form.Split("assertion=")[1].Split('.');
        var signed = Encoding.UTF8.GetBytes($"{token[0]}.{token[1]}");
        Assert.True(key.VerifyData(signed, JsonWebToken.Base64UrlDecode(token[2]), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1));
        Assert.Equal("Bearer open-sesame", bearer);
        Assert.EndsWith("/values/PI!A1:AB2200", path);
        Assert.False(app.HasLogged("open-sesame") || app.HasLogged(token[2]));

        void Answer(string body, Action<HttpListenerRequest> note)
        {
            var exchange = server.GetContext();
            // Noted before the response is closed, so the recorded values are set by the time the
            // sample can react to the answer.
            note(exchange.Request);
            exchange.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
        }
    }

    [Fact]
    public void ABoneWithoutBodySettingsGetsTheDefaultMass()
    {
        using var app = new TestApp();
        var hips = new SceneObject("Hips");
        var spine = hips.Child("Spine");
        var head = spine.Child("Head");
        var description = XMLSerializer.DeserializeObject<Ragdoll>(Resources.LoadText("samples/ragdoll")!)!;
        // The description goes through the serializer and back before loading, so writing is
        // exercised along with reading.
        RagdollLoader.Load(XMLSerializer.SerializeObject(description)!, hips, editor: false);

        // The spine's 15 comes from its settings in the description; the head has none and gets 1.
        Assert.Equal((15, 1), (spine.Get<RigidBody>()!.Mass, head.Get<RigidBody>()!.Mass));
        Assert.Same(spine.Get<RigidBody>(), head.Get<SwingJoint>()!.ConnectedBody);
        Assert.Equal(new Vector3(0, 0.5f, 0), head.Get<SwingJoint>()!.ConnectedAnchor);
        Assert.Null(hips.Get<SwingJoint>());
    }

    /// <summary>
    /// Port 0 makes the system choose a free port, which is read back before the probe is disposed.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
