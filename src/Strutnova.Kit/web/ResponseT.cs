namespace Strutnova.Kit;

/// <summary>The envelope of a service's answer: its data, or an error.</summary>
public sealed class ResponseT<T>
{
    public T? data;
    public ResponseError? error;
}
