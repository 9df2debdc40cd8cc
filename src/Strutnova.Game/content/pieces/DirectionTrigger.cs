using Strutnova.Game.Framework;

namespace Strutnova.Game.Content;

/// <summary>The start of a map piece. It tells the run and the runners which piece they have come onto.</summary>
public sealed class DirectionTrigger : Component
{
    public Vector3 direction = Vector3.Forward;
    public ItemBase target = null!;
    public Action<string>? OnDirectionTrigger;

    public void TriggerEnter(string tag)
    {
        var data = new Data
        {
            direction = direction,
            position = Transform.LocalPosition,
            worldPosition = Transform.Position,
            target = target,
            targetTag = tag,
        };
        MessageBus.Annouce(new Message(MessageBusType.OnDirectionChanged, data));
        OnDirectionTrigger?.Invoke(tag);
    }

    /// <summary>What the message carries.</summary>
    public sealed class Data
    {
        public Vector3 direction;
        public Vector3 position;
        public Vector3 worldPosition;
        public ItemBase target = null!;
        public string targetTag = "";
    }
}
