/*
 * Spread places the coins at random around a start and launches one Fly routine for each, which
 * moves its coin to the counter, removes it, counts it and plays the sound. The two counts are the
 * shared state: _coinSpread is how many were launched, _coinSpreadCollected how many have landed,
 * and isCollectCompleted compares them. Disabling the object ends the show early and marks it
 * complete, so that nobody waits for coins that won't land.
 */
using Strutnova.Game.Presentation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Scatters diamonds around a point and flies them into a counter. They are only for show.</summary>
public sealed class CoinSpread : Behaviour
{
    private const float CoinSize = 96;

    /// <summary>
    /// Applied to x and y separately, so coins fill a square, not a circle: at 150 a corner lies
    /// about 212 away.
    /// </summary>
    public float _spreadRadius = 150;
    public float _duration = 1;
    public Transform _destination = null!;

    private readonly AudioClip _SFXCollectDiamond = SoundEffects.Load(SoundEffects.Coin);
    private AudioSource _audioSource = null!;
    private int _coinSpread;
    private int _coinSpreadCollected;

    /// <summary>
    /// Also true before the first Spread, when both counts are 0.
    /// </summary>
    public bool isCollectCompleted => _coinSpreadCollected >= _coinSpread;

    /// <summary>A layer with the diamond counter in its usual corner, and the flight that ends there.</summary>
    public static CoinSpread Build()
    {
        var counter = DiamondCounter().At(Anchor.TopRight, Space.Margin, Space.Margin + 20);
        var spread = Layer("Coins", counter).Owner.Add(new CoinSpread { _destination = counter.icon!.Transform });
        spread._audioSource = spread.Owner.Add<AudioSource>();
        return spread;
    }

    public void Spread(Transform start, int amount)
    {
        _coinSpreadCollected = 0;
        // The field itself is the loop's counter and ends up equal to amount; with 0 or less it
        // stays 0 and the spread counts as complete.
        for (_coinSpread = 0; _coinSpread < amount; _coinSpread++)
        {
            var coin = Picture(Icon.Diamond, CoinSize).Moving(IdleMotion.Kind.PopIn);
            this.With(coin);
            var scatter = new Vector3(Rng.Range(-_spreadRadius, _spreadRadius), Rng.Range(-_spreadRadius, _spreadRadius), 0);
            coin.Transform.Position = start.Position + scatter;
            StartRoutine(Fly(coin.Transform));
        }
    }

    protected override void OnDisable()
    {
        _coinSpreadCollected = _coinSpread;
        // Coins are recognised by their object's name, which has to stay that of the icon. ToList
        // takes a copy, so destroying them can't disturb the walk over Children.
        foreach (var coin in Transform.Children.Where(child => child.Owner.Name == nameof(Icon.Diamond)).ToList())
        {
            coin.Owner.Destroy();
        }
    }

    private IEnumerator Fly(Transform coin)
    {
        var start = coin.Position;
        // flown is the share of the way covered: at a duration of 1 and 0.02 seconds a frame it
        // grows by 0.02, for about 50 frames. The destination is read anew each time, so the coin
        // follows a counter that moves.
        for (var flown = 0f; flown < 1; flown += Clock.Delta / _duration)
        {
            coin.Position = Vector3.Lerp(start, _destination.Position, flown);
            yield return Wait.EndOfFrame;
        }

        // The loop stops before drawing a share of 1, so the coin is put on the target here.
        coin.Position = _destination.Position;
        coin.Owner.SetActive(false).Destroy();
        _coinSpreadCollected++;
        _audioSource.PlayOneShot(_SFXCollectDiamond);
    }
}
