using System.Web;

namespace Strutnova.Services;

/// <summary>Keeps each posted feedback form as a JSON file under <c>feedback/</c> in the data folder.</summary>
internal sealed class FeedbackHost(string dataFolder, TimeProvider time) : ILocalHost
{
    public HttpResponseMessage? Answer(HttpRequestMessage request)
    {
        if (request.RequestUri!.AbsolutePath != "/feedbacks" || request.Content == null)
        {
            return null;
        }

        using var body = new StreamReader(request.Content.ReadAsStream());
        var form = HttpUtility.ParseQueryString(body.ReadToEnd());
        var fields = form.AllKeys.OfType<string>().ToDictionary(key => key, key => form[key]);

        // These ids sort by time, so the folder lists the forms in the order they came.
        var id = Guid.CreateVersion7(time.GetUtcNow());
        SafeFile.WriteText(Path.Combine(dataFolder, "feedback", $"{id}.json"), DocumentJson.Write(fields, indented: true));
        return Responses.Json(new { id });
    }
}
