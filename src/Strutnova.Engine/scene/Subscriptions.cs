using System.Reflection;

namespace Strutnova.Engine;

/// <summary>
/// Handlers added to their sources, each taken off again when the set ends. A behaviour holds one for what it hears while it runs;
/// an object that is no behaviour holds its own, and ends it where its own life ends (a set handed to <see cref="App.Own"/> ends
/// with the launch). A handler is removed before it is added, so a second subscription leaves one, and one call site holds one
/// subscription of a handler: subscribing again takes the earlier one off first.
/// </summary>
/// <remarks>
/// Ended entries stay where they are and are filled again, so that an owner that listens anew at each turn out of a pool makes no
/// garbage here once it has listened as often as it ever does at a time.
/// </remarks>
public sealed class Subscriptions : IDisposable
{
    private readonly List<Held> held = [];

    /// <summary>Inside <see cref="End(bool)"/>, which must not end a subscription made by one that it ends.</summary>
    private bool ending;

    /// <summary>How many subscriptions are live.</summary>
    public int Count
    {
        get
        {
            var live = 0;
            foreach (var entry in held)
            {
                live += entry.IsLive ? 1 : 0;
            }

            return live;
        }
    }

    /// <summary>Adds the handler until the set ends. The handler comes off whatever source the lambdas name when they run.</summary>
    /// <example><c>Subscribe(OnLoaded, h => Loader.Done += h, h => Loader.Done -= h);</c></example>
    public void Subscribe<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove)
        where THandler : Delegate => Add(handler, add, remove, untilDestroyed: false);

    /// <summary>
    /// Adds the handler to <paramref name="source"/> until the set ends, and takes it off that same source then, whatever a field
    /// names later. One call site holds one subscription of a handler for each source, so a loop may hand one handler to many.
    /// Static lambdas and a handler made once make a subscription that costs no garbage when it is made again.
    /// </summary>
    public void Subscribe<TSource, THandler>(TSource source, THandler handler, Action<TSource, THandler> add, Action<TSource, THandler> remove)
        where TSource : class
        where THandler : Delegate => Add(source, handler, add, remove, untilDestroyed: false);

    /// <summary>Ends every subscription now. The set may be used again afterwards.</summary>
    public void End() => End(lasting: true);

    public void Dispose() => End();

    internal void Add<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove, bool untilDestroyed)
        where THandler : Delegate
    {
        TakeOffEarlier(handler, add.Method);
        remove(handler);
        add(handler);
        (Reuse<Held<THandler>>() ?? Append(new Held<THandler>())).Fill(handler, add.Method, untilDestroyed, remove);
    }

    internal void Add<TSource, THandler>(
        TSource source, THandler handler, Action<TSource, THandler> add, Action<TSource, THandler> remove, bool untilDestroyed)
        where TSource : class
        where THandler : Delegate
    {
        ArgumentNullException.ThrowIfNull(source);
        TakeOffEarlier(handler, add.Method, source);
        remove(source, handler);
        add(source, handler);
        (Reuse<HeldOn<TSource, THandler>>() ?? Append(new HeldOn<TSource, THandler>())).Fill(handler, add.Method, untilDestroyed, source, remove);
    }

    /// <summary>Ends the subscriptions in order; with <paramref name="lasting"/> false, those made until destruction stay.</summary>
    internal void End(bool lasting)
    {
        // One that ending makes stays, since it was made after the end was asked for: it goes after the ones counted here.
        var (count, wasEnding) = (held.Count, ending);
        ending = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (held[i].IsLive && (lasting || !held[i].UntilDestroyed))
                {
                    held[i].End();
                }
            }
        }
        finally
        {
            ending = wasEnding;
        }
    }

    /// <param name="source">The source that the subscription names, or null for one whose lambdas name it.</param>
    private void TakeOffEarlier(Delegate handler, MethodInfo site, object? source = null)
    {
        foreach (var entry in held)
        {
            if (entry.IsLive && entry.Site == site && entry.Source == source && entry.Handler!.Equals(handler))
            {
                entry.End();
                return;
            }
        }
    }

    /// <summary>An ended entry of the kind, to fill again in its place; none while ending, which must not meet it again.</summary>
    private T? Reuse<T>()
        where T : Held
    {
        if (!ending)
        {
            foreach (var entry in held)
            {
                if (!entry.IsLive && entry is T kind)
                {
                    return kind;
                }
            }
        }

        return null;
    }

    private T Append<T>(T entry)
        where T : Held
    {
        held.Add(entry);
        return entry;
    }

    /// <summary>A handler that has been added, and how to take it off again.</summary>
    private abstract class Held
    {
        public Delegate? Handler { get; private set; }

        /// <summary>The method that adds it, one for each call site.</summary>
        public MethodInfo? Site { get; private set; }

        public bool UntilDestroyed { get; private set; }

        public bool IsLive => Handler is not null;

        public virtual object? Source => null;

        /// <summary>A source that fails to let go must not keep the others. An ended entry holds on to nothing.</summary>
        public void End()
        {
            try
            {
                Remove();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            finally
            {
                (Handler, Site) = (null, null);
                Forget();
            }
        }

        protected void Fill(Delegate handler, MethodInfo site, bool untilDestroyed) =>
            (Handler, Site, UntilDestroyed) = (handler, site, untilDestroyed);

        protected abstract void Remove();

        protected abstract void Forget();
    }

    private sealed class Held<THandler> : Held
        where THandler : Delegate
    {
        private Action<THandler>? remove;

        public void Fill(THandler handler, MethodInfo site, bool untilDestroyed, Action<THandler> removing)
        {
            Fill(handler, site, untilDestroyed);
            remove = removing;
        }

        protected override void Remove() => remove!((THandler)Handler!);

        protected override void Forget() => remove = null;
    }

    private sealed class HeldOn<TSource, THandler> : Held
        where TSource : class
        where THandler : Delegate
    {
        private TSource? source;
        private Action<TSource, THandler>? remove;

        public override object? Source => source;

        public void Fill(THandler handler, MethodInfo site, bool untilDestroyed, TSource on, Action<TSource, THandler> removing)
        {
            Fill(handler, site, untilDestroyed);
            (source, remove) = (on, removing);
        }

        protected override void Remove() => remove!(source!, (THandler)Handler!);

        protected override void Forget() => (source, remove) = (null, null);
    }
}
