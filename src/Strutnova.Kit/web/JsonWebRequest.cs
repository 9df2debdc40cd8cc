/*
 * Posts JSON text and sorts the answer, a ResponseT envelope, into data or an error flag. Headers
 * are added first, then the routine from Send has to run to its end before data and
 * isResponseError mean anything. WebUtils.Exchange disposes the request as soon as ReadAnswer
 * returns, so one instance serves one exchange.
 */
using System.Text.Json;

namespace Strutnova.Kit;

/// <summary>One POST to a service that answers with data or an error. Yield <see cref="Send"/>, then read the outcome.</summary>
public sealed class JsonWebRequest<T>(string url, string requestJson, string requestHeader = "")
{
    private readonly WebRequest request = WebRequest.Post(url, requestJson);

    /// <summary>
    /// For a value type T this is default(T), not null, until an answer fills it: an int reads 0
    /// both before the answer and after a failure.
    /// </summary>
    public T? data { get; private set; }

    /// <summary>The service answered with an error, or with something unreadable. A failed connection does not count.</summary>
    public bool isResponseError { get; private set; }

    public JsonWebRequest<T> SetRequestHeader(IReadOnlyDictionary<string, string> headers)
    {
        request.SetHeaders(headers);
        return this;
    }

    public IEnumerator Send()
    {
        request.SetHeader("Authorization", "bearer " + requestHeader)
            .SetHeader("Content-Type", "application/json")
            .SetHeader("api-token", requestHeader);
        return WebUtils.Exchange(request, _ => ReadAnswer());
    }

    private void ReadAnswer()
    {
        if (!request.Succeeded)
        {
            Logging.LogWarning($"{request.Url} returned {request.ResponseCode}: {request.Error}");
            return;
        }

        try
        {
            switch (RecordJson.Read<ResponseT<T>>(request.Text))
            {
                case null:
                    Logging.LogWarning($"Response parse fail???\n{request.Text}");
                    break;
                // Tested ahead of the data, so an envelope with both a message and data counts as
                // an error, while a null error or an empty message falls to the next case.
                case { error.message: { Length: > 0 } message }:
                    Logging.LogWarning($"server return error: errorMessage = {message}");
                    isResponseError = true;
                    break;
                case var envelope:
                    data = envelope.data;
                    break;
            }
        }
        catch (JsonException error)
        {
            Logging.LogWarning($"Error parsing {typeof(T).Name}: {error.Message}\n");
            isResponseError = true;
        }
    }
}
