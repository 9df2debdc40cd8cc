namespace Strutnova.Game.Content;

/// <summary>A listening that ends as its pooled object goes back to its pool.</summary>
public interface ITurnListener
{
    void End();
}

/// <summary>
/// One listening of a pooled object, made once and renewed for each of its turns out of the pool, so that handing the object out
/// again makes no garbage. Starting it again first takes the earlier one off, so that it is never subscribed twice; it ends on
/// the source that it was started on, whatever that source names later.
/// </summary>
/// <remarks>The add and remove actions are best static lambdas, which the compiler makes once.</remarks>
public sealed class TurnListener<TSource, THandler>(THandler handler, Action<TSource, THandler> add, Action<TSource, THandler> remove)
    : ITurnListener
    where TSource : class
    where THandler : Delegate
{
    private TSource? source;

    public bool IsListening => source is not null;

    public void Start(TSource on)
    {
        End();
        remove(on, handler);
        add(on, handler);
        source = on;
    }

    public void End()
    {
        if (source is { } listenedTo)
        {
            source = null;
            remove(listenedTo, handler);
        }
    }
}
