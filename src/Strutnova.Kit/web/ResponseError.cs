namespace Strutnova.Kit;

/// <summary>What a service says when it refuses a request.</summary>
public sealed class ResponseError
{
    public string error = "";
    public string message = "";
    public string statusCode = "";
}
