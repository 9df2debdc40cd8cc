using System.Globalization;
using System.Text;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Presentation;

/// <summary>The score, which pops at every point, with sparkles that grow with the stack of heels.</summary>
public sealed class ComboEffect : Behaviour
{
    private const float PopSeconds = 0.2f;

    public List<CanvasParticles> effects = [];
    public Text scoreText = null!;

    /// <summary>The stack height from which each effect is shown, ascending.</summary>
    public List<int>? comboValues;

    private Tween? scoreSequence;

    public static ComboEffect Build()
    {
        var combo = Node("Combo").Sized(600, 120).Owner.Add<ComboEffect>();
        combo.effects = [Sparkles(280, Color.White, 7), Sparkles(380, Palette.Primary.Lighter(0.3f), 12), Sparkles(500, Palette.Gold, 20)];
        combo.effects.ForEach(effect => combo.With(effect.Hidden()));
        combo.scoreText = Label.Plain().Heading(116).Filling().Also(label => (label.Sprites, label.LetterSpacing) = (Icons.Digits, -0.17f));
        return combo.With(combo.scoreText);
    }

    /// <summary>Each digit as its picture. Written with a plain loop: a query over the characters is compiled only when first
    /// used, which was at the first pick-up of a song.</summary>
    public static string GetScoreText(int score)
    {
        if (score <= 0)
        {
            return "";
        }

        var digits = score.ToString(CultureInfo.InvariantCulture);
        var text = new StringBuilder(digits.Length * "<sprite=0>".Length);
        foreach (var digit in digits)
        {
            text.Append("<sprite=").Append(digit).Append('>');
        }

        return text.ToString();
    }

    public void Init(RunOptions options)
    {
        var score = ScoreController.Instance;
        SubscribeUntilDestroyed(OnScoreChanged, handler => score.OnScoreChanged += handler, handler => score.OnScoreChanged -= handler);
        SubscribeUntilDestroyed(
            ShowEffectFor, handler => score.OnBonusStairChanged += handler, handler => score.OnBonusStairChanged -= handler);
        comboValues = options.ComboValues;
        // The HUD can open in the middle of a run, as when the tutorial hands over to the song.
        scoreText.Value = score.Score > 0 ? GetScoreText(score.Score) : "<sprite=0>";
        scoreText.Owner.SetActive(true);
    }

    /// <summary>The index of the effect for a stack of this height, or -1.</summary>
    public int GetEffectByStands(int stands)
    {
        if (stands <= 0 || comboValues is not [.., var highest] || effects.Count == 0)
        {
            return -1;
        }

        var level = comboValues.Count - 1;
        while (level >= 0 && stands < comboValues[level])
        {
            level--;
        }

        return stands > highest ? effects.Count - 1 : level;
    }

    public void ShowEffect(int level)
    {
        if (level < 0 || level >= effects.Count)
        {
            return;
        }

        // Being shown is what plays an effect, so the chosen one goes off and on again.
        effects.ForEach(static effect => effect.Owner.SetActive(false));
        effects[level].Owner.SetActive(true);
    }

    private void ShowEffectFor(int stands) => ShowEffect(GetEffectByStands(stands));

    private void OnScoreChanged(int score)
    {
        ShowEffectFor(Player.Instance.TotalStands);
        scoreText.Value = GetScoreText(score);
        scoreText.Owner.SetActive(true);
        scoreSequence?.Kill();
        (scoreText.Transform.LocalScale, scoreText.Alpha) = (Vector3.Zero, 1);
        scoreSequence = scoreText.Transform.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }
}
