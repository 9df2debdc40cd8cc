/*
 * Draws one level's podium on the map from its stored flags. The template builds the node and
 * hands it the assets, and Init must follow to fill in the flags, the path and the number. ReFresh
 * then derives picture, gift icon and effects from the flags alone, so it can be called again at
 * any time. OnVisit, OnLeave and Unlock are the live changes during play: they switch effects
 * directly and keep the flags in step, so that a later ReFresh agrees with them.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

/// <summary>One level's podium on the map. The map sets its flags; <see cref="ReFresh"/> turns them into its look.</summary>
public sealed class SagaLevel : CanvasBehaviour
{
    private const float Size = 210;
    private const float UnlockSeconds = 0.5f;
    private const float JumpHeight = 30;
    private const float WobbleSeconds = 0.4f;

    private static readonly Vector3 Wobble = new(0, 0, 5);
    private static readonly Vector3 Swell = new(1.05f, 1.05f, 1);

    public RectTransform EffectContainer = null!;
    public bool IsUnlocked;
    public bool HasReward;
    public bool IsSpecial;
    public bool IsVisiting;

    private RectTransform Renderer = null!;
    private SagaMapAssetsSO assetsSO = null!;
    private Image backGround = null!;
    private Image giftIcon = null!;
    private Text levelText = null!;
    private SceneObject? giftEffect;
    private SceneObject? specialEffect;

    public enum Type
    {
        Locked,
        Unlocked,
        Special,
        Gift,
    }

    /// <summary>To the next level.</summary>
    public SagaPath? Path { get; private set; }

    public static Template<SagaLevel> TemplateWith(SagaMapAssetsSO assets) => new(() =>
    {
        var node = Node("Level").Sized(Size, Size).Owner.Add(new SagaLevel { assetsSO = assets });
        return node.With(
            node.EffectContainer = Node("Effects"),
            node.Renderer = Node("Podium",
                node.backGround = Picture(assets.lockBG, Size, Size),
                node.levelText = Label.Plain().Outlined(72).Wide(140).Around(Anchor.Center, 0, 12),
                node.giftIcon = Picture(assets.HeelsReward, 126, 126).Around(Anchor.Center, 102, 84).Moving(IdleMotion.Kind.Wiggle)));
    });

    public void Init(SagaPath? path, int level, bool hasReward, bool isUnlocked, bool isSpecial, bool isVisiting)
    {
        (Path, HasReward, IsUnlocked, IsSpecial, IsVisiting) = (path, hasReward, isUnlocked, isSpecial, isVisiting);
        levelText.Set(level);
        ReFresh();
    }

    /// <summary>
    /// Reached wins over special, and special over gift. A special level with a reward that is not
    /// yet reached shows the special picture, the gift icon and both effects; once visited it shows
    /// the unlocked picture and keeps only the special effect, which then marks the visit.
    /// </summary>
    public void ReFresh()
    {
        var isReached = IsUnlocked || IsVisiting;
        giftIcon.Owner.SetActive(HasReward);
        SetBackGround(isReached ? Type.Unlocked : IsSpecial ? Type.Special : HasReward ? Type.Gift : Type.Locked);
        SetSpecialEffect(isReached ? IsVisiting : IsSpecial);
        SetGiftEffect(!isReached && HasReward);
    }

    public void SetBackGround(Type type) => backGround.Sprite = assetsSO.GetLevelBackGround(type);

    /// <summary>
    /// Leaves HasReward alone, so the icon stays through the next ReFresh only if that flag was set
    /// as well.
    /// </summary>
    public void SetReward(ItemType type)
    {
        giftIcon.Owner.SetActive(true);
        giftIcon.Sprite = assetsSO.GetGiftIcon(type);
    }

    public void SetSpecialEffect(bool active) => SetEffect(ref specialEffect, assetsSO.SpecialEffectPrefab, active);

    public void SetGiftEffect(bool active) => SetEffect(ref giftEffect, assetsSO.GiftEffectPrefab, active);

    /// <summary>
    /// Stops the effects but changes no flag: the next ReFresh brings back those that the flags
    /// call for.
    /// </summary>
    public void OnHide()
    {
        SetGiftEffect(false);
        SetSpecialEffect(false);
    }

    public void OnLeave()
    {
        IsVisiting = false;
        OnHide();
    }

    public void OnVisit()
    {
        IsVisiting = true;
        SetGiftEffect(false);
        SetSpecialEffect(true);
    }

    public void Unlock()
    {
        // IsUnlocked turns true only when the delay of half a second has run out; a ReFresh before
        // then still draws the podium by its old flags.
        PlayUnlockAnmimation();
        OnHide();
    }

    private void PlayUnlockAnmimation()
    {
        // The flag too, or the podium would look locked again once the marker has moved on.
        Tween.After(UnlockSeconds, () =>
        {
            IsUnlocked = true;
            SetBackGround(Type.Unlocked);
        }).Unscaled().For(this);
        Renderer.TweenLocalJump(Vector3.Zero, JumpHeight, jumps: 1, UnlockSeconds);
        Renderer.TweenSpin(Wobble, WobbleSeconds).Eased(Ease.InOutBack).Yoyo(2);
        Renderer.TweenScale(Swell, UnlockSeconds).Eased(Ease.InOutBack).Yoyo(2);
    }

    /// <summary>
    /// Makes the effect the first time it is wanted and reuses it afterwards; the ref parameter
    /// lets the new instance land in the caller's field. Switching off an effect that was never
    /// shown creates nothing, and a null template leaves the level without one.
    /// </summary>
    private void SetEffect(ref SceneObject? effect, Template? template, bool active)
    {
        if (active)
        {
            effect ??= template?.Instantiate(EffectContainer);
        }

        effect?.SetActive(active);
    }
}
