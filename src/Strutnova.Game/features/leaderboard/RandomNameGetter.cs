/*
 * Asks the name service for a JSON object and takes its "username" entry, in a routine run on
 * GlobalServices. The answer comes later through a callback: the first usable name goes to
 * onSuccess, and onError runs once every attempt has failed.
 */
using System.Text.Json;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Features;

/// <summary>Asks a web service to make up a name for a new player.</summary>
public static class RandomNameGetter
{
    private const float TimeoutSeconds = 15;

    public static string URL => ServiceSettings.Current.randomNameHost + "/";

    public static void GetRandomName(Action<string> onSuccess, Action? onError, int maxAttemp) =>
        GlobalServices.Instance.StartRoutine(Ask(onSuccess, onError, maxAttemp));

    private static IEnumerator Ask(Action<string> onSuccess, Action? onError, int maxAttemp)
    {
        // A failed request and an unreadable body each use up one attempt; with a count of 0 or
        // less, onError runs without a request.
        for (var tries = 0; tries < maxAttemp; tries++)
        {
            using var request = WebRequest.Get(URL, TimeoutSeconds);
            yield return request.Send();
            if (request.Succeeded && NameIn(request.Text) is { } name)
            {
                onSuccess(name);
                yield break;
            }

            yield return Wait.EndOfFrame;
        }

        onError?.Invoke();
    }

    private static string? NameIn(string body)
    {
        // Malformed JSON and a missing entry both end as null, which Ask treats as a failed
        // attempt.
        try
        {
            return DocumentJson.Read<Dictionary<string, string>>(body)?.GetValueOrDefault("username");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
