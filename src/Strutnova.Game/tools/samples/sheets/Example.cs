/*
 * Runs once, as a routine started on the first frame. Sign makes a signed assertion from the
 * settings and the certificate, ReadSheet posts it to the token endpoint, and the access token
 * that comes back authorises the request for the cells. Each step needs the result of the one
 * before, so a failure is logged and ends the routine.
 */
using System.Security.Cryptography;
using System.Text.Json;
using mirk.JWT;

namespace Strutnova.Game.Tools.Samples;

/// <summary>Signs in as a service account (RFC 7523) and logs a range of a spreadsheet.</summary>
public sealed class Example : Behaviour
{
    /// <summary>
    /// Columns A to AB are 28, so this asks for up to 28 by 2200 cells of the sheet PI.
    /// </summary>
    private const string SheetRange = "PI!A1:AB2200";
    private const string Grant = "urn:ietf:params:oauth:grant-type:jwt-bearer";
    private const int TokenSeconds = 3600;

    /// <summary>
    /// Supplies the account, addresses and resource name; the certificate's password is not taken
    /// from here, as JsonWebToken loads the settings itself.
    /// </summary>
    public ToolSettings settings = ToolSettings.Load();

    /// <summary>A PKCS#12 file. When none is given, it is read from the resource that the settings name.</summary>
    public byte[]? cert;

    protected override void OnFirstFrame() => StartRoutine(ReadSheet());

    /// <summary>
    /// True means failure, and the error is logged on the way, so callers only have to stop.
    /// </summary>
    private static bool Failed(WebRequest request)
    {
        if (!request.Succeeded)
        {
            Log.Error(request.Error ?? "");
        }

        return !request.Succeeded;
    }

    private static Response? Read(string body)
    {
        try
        {
            return RecordJson.Read<Response>(body);
        }
        catch (JsonException)
        {
            // The parser's message may quote the body, and with it a token.
            Log.Error("The token endpoint's answer is not JSON.");
            return null;
        }
    }

    private string? Sign()
    {
        // Both times come from one reading of the clock, so they lie exactly TokenSeconds apart:
        // an iat of 1000 gives an exp of 4600.
        var now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        var claims = new Payload
        {
            iss = settings.serviceAccount,
            scope = settings.sheetScope,
            aud = settings.tokenUrl,
            iat = now,
            exp = now + TokenSeconds,
        };
        try
        {
            // The resource is loaded only while cert is null, and then kept. If there is still no
            // data, Create throws the CryptographicException caught below.
            return JsonWebToken.Create(claims, cert ??= Resources.LoadBytes(settings.certificateResource), mirk.JWT.HashAlgorithm.RS256);
        }
        catch (CryptographicException error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    private IEnumerator ReadSheet()
    {
        if (Sign() is not { } assertion)
        {
            yield break;
        }

        using var signIn = WebRequest.PostForm(settings.tokenUrl, [new("grant_type", Grant), new("assertion", assertion)]);
        yield return signIn.Send();
        // Failed is tested first, so the body of a failed request is never parsed as a token.
        if (Failed(signIn) || Read(signIn.Text) is not { } response)
        {
            yield break;
        }

        // This goes through Response.ToString, which tells only whether a token came; logging the
        // fields instead would expose it.
        Log.Info("Response: " + response);
        using var values = WebRequest.Get($"{settings.sheetHost}/v4/spreadsheets/{settings.sheetId}/values/{SheetRange}");
        yield return values.SetHeader("Authorization", "Bearer " + response.access_token).Send();
        if (!Failed(values))
        {
            Log.Info("Values: " + values.Text);
        }
    }
}
