/*
 * Checks that a behaviour's subscriptions never double up and end when they should: with
 * disabling, with destruction or on request. A listener adds its handler to a source and counts
 * what it hears, and the tests raise the source and then look whether any handler is left on it.
 * The standalone set of subscriptions is held to the same rules without a behaviour around it.
 * Destruction takes effect in a step of the app, so tests that destroy the owner step once before
 * looking.
 */
namespace Strutnova.Tests;

public sealed class SubscriptionTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASecondSubscriptionLeavesOneAndDisablingEndsIt()
    {
        var source = new Source();
        var listener = new SceneObject("listener").Add(new Listener(source));
        // This handler is added by hand, outside the subscriptions, yet one call is heard in the
        // end and none is left after disabling. Subscribing must therefore also clear an equal
        // handler that is already there.
        source.Changed += listener.OnChanged;
        listener.Listen();
        listener.Listen();
        source.Raise();
        Assert.Equal(1, listener.Heard);

        listener.Enabled = false;
        source.Raise();
        Assert.Equal(1, listener.Heard);
        Assert.Null(source.Changed);
    }

    [Fact]
    public void AReEnabledBehaviourListensOnceAgainAndALastingOneOnlyEndsWithItsDestruction()
    {
        var source = new Source();
        var owner = new SceneObject("listener");
        var listener = owner.Add(new Listener(source) { ListensWhileEnabled = true });
        owner.SetActive(false).SetActive(true).SetActive(false).SetActive(true);
        source.Raise();
        Assert.Equal(1, listener.Heard);

        var lasting = owner.Add(new Listener(source));
        lasting.ListenForLife();
        // Deactivating ends the ordinary subscription, which stays at 1, while the lasting one
        // still hears this raise.
        owner.SetActive(false);
        source.Raise();
        Assert.Equal((1, 1), (listener.Heard, lasting.Heard));

        owner.Destroy();
        app.Step();
        Assert.Null(source.Changed);
    }

    [Fact]
    public void SubscribingFromTheSamePlaceToAnotherSourceMovesTheHandler()
    {
        var (first, second) = (new Source(), new Source());
        var listener = new SceneObject("listener").Add(new Listener(first));
        listener.Listen();
        // Both calls come from the same place in Listen, so the second replaces the first and the
        // handler has to leave the old source.
        listener.Source = second;
        listener.Listen();
        first.Raise();
        second.Raise();
        Assert.Equal(1, listener.Heard);
        Assert.Null(first.Changed);
    }

    [Fact]
    public void EndingTheSubscriptionsStopsEveryOneNowAndLeavesTheBehaviourFreeToListenAgain()
    {
        var (first, second) = (new Source(), new Source());
        var listener = new SceneObject("listener").Add(new Listener(first));
        listener.Listen();
        listener.Source = second;
        listener.ListenForLife();
        // Ends both kinds together, the lasting one included, without disabling the behaviour.
        listener.StopListening();
        first.Raise();
        second.Raise();
        Assert.Equal(0, listener.Heard);
        Assert.True(listener.Enabled);
        Assert.Null(first.Changed);
        Assert.Null(second.Changed);

        listener.ListenForLife();
        second.Raise();
        Assert.Equal(1, listener.Heard);
    }

    [Fact]
    public void ASetHoldsOneHandlerForEachSourceEndsThemAllAndListensAgainWithoutGarbage()
    {
        var sources = new[] { new Source(), new Source() };
        var heard = 0;
        // One delegate is kept for the whole test, since making a new one for each subscription
        // would itself allocate.
        Action count = () => heard++;
        using var set = new Subscriptions();
        void ListenToAll()
        {
            foreach (var source in sources)
            {
                set.Subscribe(source, count, static (on, handler) => on.Changed += handler, static (on, handler) => on.Changed -= handler);
            }
        }

        ListenToAll();
        ListenToAll();
        Array.ForEach(sources, source => source.Raise());
        // Two rounds over two sources leave one handler on each, so one raise of both is heard
        // twice and not four times.
        Assert.Equal((2, 2), (heard, set.Count));

        set.End();
        Array.ForEach(sources, source => source.Raise());
        Assert.Equal((2, 0), (heard, set.Count));
        Assert.All(sources, source => Assert.Null(source.Changed));

        // The static lambdas capture nothing, and adding a single handler to an empty delegate
        // field creates no new delegate. The rounds above have already let the set make its room.
        Assert.Equal(0, Allocations.LeastOf(() =>
        {
            ListenToAll();
            set.End();
        }));
    }

    [Fact]
    public void ASubscriptionOnANamedSourceEndsWithTheDisableOrLastsUntilTheDestruction()
    {
        var (whileRunning, forLife) = (new Source(), new Source());
        var owner = new SceneObject("listener");
        var listener = owner.Add(new Listener(whileRunning));
        // The source is passed as an argument here, so the handler can be removed from it without
        // a lambda that captures it.
        listener.ListenTo(whileRunning, lasting: false);
        listener.ListenTo(forLife, lasting: true);
        owner.SetActive(false);
        whileRunning.Raise();
        forLife.Raise();
        Assert.Equal((1, null), (listener.Heard, whileRunning.Changed));

        owner.Destroy();
        app.Step();
        Assert.Null(forLife.Changed);
    }

    private sealed class Source
    {
        /// <summary>
        /// A plain field and not an event, so that tests can read it from outside; null means that
        /// no handler is left.
        /// </summary>
        public Action? Changed;

        public void Raise() => Changed?.Invoke();
    }

    private sealed class Listener(Source source) : Behaviour
    {
        public Source Source { get; set; } = source;

        /// <summary>
        /// Set on construction, so it is in place before OnEnable can read it.
        /// </summary>
        public bool ListensWhileEnabled { get; init; }

        public int Heard { get; private set; }

        public void OnChanged() => Heard++;

        public void Listen()
        {
            // The local pins the source of this call. If the lambdas read Source instead, removal
            // after a change of Source would go to the new one and leave the handler on the old.
            var now = Source;
            Subscribe(OnChanged, handler => now.Changed += handler, handler => now.Changed -= handler);
        }

        /// <summary>
        /// These lambdas read Source when they run, so it has to be the same when the subscription
        /// ends as when it began.
        /// </summary>
        public void ListenForLife() =>
            SubscribeUntilDestroyed(OnChanged, handler => Source.Changed += handler, handler => Source.Changed -= handler);

        public void StopListening() => EndSubscriptions();

        public void ListenTo(Source source, bool lasting)
        {
            if (lasting)
            {
                SubscribeUntilDestroyed<Source, Action>(
                    source, OnChanged, static (on, handler) => on.Changed += handler, static (on, handler) => on.Changed -= handler);
            }
            else
            {
                Subscribe<Source, Action>(source, OnChanged, static (on, handler) => on.Changed += handler, static (on, handler) => on.Changed -= handler);
            }
        }

        /// <summary>
        /// Listens anew at each enabling, because disabling has ended the subscription made before.
        /// </summary>
        protected override void OnEnable()
        {
            if (ListensWhileEnabled)
            {
                Listen();
            }
        }
    }
}
