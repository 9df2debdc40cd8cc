namespace Strutnova.Game.Framework;

/// <summary>An id of <see cref="MessageBusType"/> with the payload that its senders and subscribers agree on.</summary>
public sealed class Message(int type = 0, object? data = null)
{
    public int messageType = type;
    public object? data = data;
}
