/*
 * Runs a slide from the moment the player enters the slide zone until she reaches the rail's end
 * or loses. SetUp lays out the rail for its required heels and subscribes to her events;
 * OnColliderEnter turns her heels into a sideways reach and starts the slide. A check point a
 * little way along then compares her heels with the requirement, and from there on OnFrame also
 * ends the run if she drifts past her reach. The flags isSliding, hasEnd and isRequireChecked hold
 * this progress, and OnRevive clears them for another try.
 */
namespace Strutnova.Game.Content;

/// <summary>Two rails over a gap. The player slides along them in the splits, and every heel to spare lets her drift further.</summary>
public class DoubleSlider : MapItemBase
{
    private const int WidestRequirement = 100;
    private const float CheckPointShare = 0.12f;
    private const float LeanZoneShare = 0.2f;
    private const float LeanAtEdge = 10;
    private const float GraceSeconds = 0.5f;
    private const float BallZoneY = -1.6f;

    public float width;
    public Transform slider1 = null!;
    public Transform slider2 = null!;
    public Transform slideZone = null!;
    public float minWidth = 4;
    public List<SceneObject> sparkEffects = [];
    public SceneObject newSlider = null!;
    public Renderer slider1MeshRenderer = null!;
    public Renderer slider2MeshRenderer = null!;
    public MaterialOffsetChanger? materialOffsetChanger;
    public PositionRangeTrigger CheckRequire = null!;
    public GroundHeight deck = null!;
    public RailFittings fittings = null!;
    public int requireStands;

    private bool hasEnd;
    private bool isSliding;
    private IRunner player = null!;
    private float slideWidth;
    private float minX;
    private float maxX;
    private bool isActiveEffect;
    private bool isRequireChecked;

    private readonly Action<string> onTouch;
    private readonly Action<State> onStateChanged;

    /// <summary>
    /// Makes both delegates once, so that subscribing and unsubscribing get the same object and the
    /// static lambdas in SetUp need to capture nothing.
    /// </summary>
    public DoubleSlider() => (onTouch, onStateChanged) = (OnBodyTriggerEnter, OnStateChanged);

    public override void UpdateRenderer()
    {
        StretchAlong(newSlider.Transform);
        StretchAlong(deck.Transform);
        StretchAlong(slider1);
        StretchAlong(slider2);
        StretchAlong(slideZone);
        slider1.Position = startPosition.Position + Vector3.Left * width / 2;
        slider2.Position = startPosition.Position + Vector3.Right * width / 2;
        // The zone's box is built 6 wide and scaled here by the rail's width, so rails 4 apart get
        // a zone 24 wide.
        slideZone.LocalScale = slideZone.LocalScale.WithX(width);
        slideZone.LocalPosition = Vector3.Up * (TrackPorts.Options.IsActiveBall ? BallZoneY : 0);
        materialOffsetChanger?.UpdateOffset(Span.Length());
        fittings.Fit(this);
    }

    public override void OnRevive()
    {
        // The check point is reset together with its flag, or the heels would not be counted again
        // on the second try.
        hasEnd = isSliding = isRequireChecked = false;
        ActiveSpark(false);
        CheckRequire.Reset();
    }

    public void OnColliderEnter(Collider collider)
    {
        if (!collider.IsPlayer())
        {
            return;
        }

        // Her reach to either side of the rail's centre. With 3 heels required, a player with 5
        // gets 5 - 3 + 1 = 3 heel heights, and one with exactly 3 gets a single height. It is
        // worked out on entry, so heels won or lost during the slide do not change it.
        slideWidth = TrackPorts.StandHeight * (Math.Max(player.TotalStands, 1) - requireStands + 1);
        UpdateSlideLimit();
        isSliding = true;
        if (Preferences.GetInt(Constants.Prefs.FIRST_TIME_SEE_SLIDER) == 0)
        {
            Preferences.SetInt(Constants.Prefs.FIRST_TIME_SEE_SLIDER, 1);
            Preferences.Save();
        }
    }

    /// <summary>Leaving the zone changes nothing: only the rail's end or a loss ends the slide.</summary>
    public void OnColliderExit(Collider collider)
    {
    }

    public void OnPositionEnterCheckRequireStand(string tag)
    {
        // The shortfall has to be stored before CheckStands, which may call Lose at once. With 5
        // required and 3 worn, it is 2.
        if (tag == Constants.Tags.PLAYER && player.TotalStands < requireStands)
        {
            // The revive hands these out one by one, so a damaged level must not ask for millions.
            player.MissingHeels = Math.Min(requireStands - player.TotalStands, LevelFile.GreatestHeight);
        }

        CheckStands(tag);
    }

    public void OnColliderEnterCheckRequireStand(Collider collider) => CheckStands(collider.Owner.Tag);

    public void OnEnd(Collider collider) => OnEnd(collider.Owner.Tag);

    public void OnEnd(string tag)
    {
        if (tag == Constants.Tags.PLAYER)
        {
            // isSliding stays true here, so code that asks whether she is still on the rail must
            // test hasEnd as well.
            hasEnd = true;
            player.SetTransition(GraceSeconds);
            ActiveSpark(false);
        }
    }

    protected override void DoInit()
    {
        // The second part of the definition is the requirement. Text that is not a number gives 0,
        // while a missing part leaves requireStands as it was.
        if (ObjectCode.Part(levelNote.objectDefine, 1) is { } requirement)
        {
            requireStands = ObjectCode.Integer(requirement) ?? 0;
        }

        SetUp(rise: ObjectCode.Integer(levelNote.param) ?? 0);
    }

    /// <summary>
    /// Expects requireStands to be set already, since the width, the limits and the sign depend on
    /// it. The look is chosen first because the fittings read whether newSlider is active to place
    /// their posts.
    /// </summary>
    protected void SetUp(int rise)
    {
        newSlider.SetActive(TrackPorts.Options.UseNewSlider);
        slider1MeshRenderer.Enabled = slider2MeshRenderer.Enabled = !TrackPorts.Options.UseNewSlider;
        // The clamp bounds the layout alone: a requirement of 1000 is laid out as wide as one of
        // 100, but the player is still held to 1000.
        width = slideWidth = minWidth + TrackPorts.StandHeight * Math.Clamp(requireStands, 0, WidestRequirement);
        OnRevive();
        UpdateSlideLimit();
        LayOut(TrackPorts.Options.SliderSpeedRatio, rise);
        // On a rail whose end is 50 units ahead, the heels are checked 6 units along.
        CheckRequire.Transform.LocalPosition = endPosition.LocalPosition * CheckPointShare;

        // The height at the far end, so that stepping off is free.
        deck.Height = levelNote.height + rise;
        player = TrackPorts.Player!;
        Turn.Subscribe(player, onTouch, static (runner, handler) => runner.BodyTouched += handler,
            static (runner, handler) => runner.BodyTouched -= handler);
        Turn.Subscribe(player, onStateChanged, static (runner, handler) => runner.StateChanged += handler,
            static (runner, handler) => runner.StateChanged -= handler);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isSliding || hasEnd)
        {
            return;
        }

        var position = player.Transform.Position;
        // Until the check point is passed she may be outside her limits without losing, which
        // leaves her the first stretch to steer in.
        if (isRequireChecked && (position.X < minX || position.X > maxX))
        {
            Drop();
        }

        player.Transform.EulerAngles = player.Transform.EulerAngles.WithZ(LeanAt(position.X));
        UpdateEffectPosition(position.Z);
    }

    protected override void ItemDeactiveTrigger()
    {
        base.ItemDeactiveTrigger();
        isSliding = false;
        materialOffsetChanger?.ReturnToQueue();
    }

    private void CheckStands(string tag)
    {
        if (tag == Constants.Tags.PLAYER)
        {
            isRequireChecked = true;
            if (player.TotalStands < requireStands)
            {
                Drop();
            }
        }
    }

    private void Drop()
    {
        isSliding = false;
        ActiveSpark(false);
        player.Lose(this);
    }

    /// <summary>Her roll in degrees, as a warning that she is near the edge of her reach.</summary>
    private float LeanAt(float x)
    {
        // The outer fifth of her reach is the warning zone. With a reach of 5 around x = 0 the
        // zone is 1 wide: she stays upright up to x = 4, rolls -5 degrees at 4.5 and -10 at 5,
        // with the opposite sign on the left. A reach of zero or less gives no roll, which also
        // avoids dividing by zero.
        var zone = slideWidth * LeanZoneShare;
        return zone > 0 ? (Maths.Clamp(x, minX + zone, maxX - zone) - x) * LeanAtEdge / zone : 0;
    }

    private void UpdateSlideLimit() => (minX, maxX) = (Transform.Position.X - slideWidth, Transform.Position.X + slideWidth);

    private void OnBodyTriggerEnter(string other)
    {
        // Every rail ahead hears this too.
        if (other == Constants.Tags.LAND && isSliding && !hasEnd)
        {
            // Moves the sparks to her before they are shown, or they would light up where they
            // were last left.
            UpdateEffectPosition(player.Transform.Position.Z);
            ActiveSpark(true);
        }
    }

    /// <summary>
    /// Can put the sparks out but not light them; that takes a touch on the deck's LAND zone.
    /// </summary>
    private void OnStateChanged(State state) => ActiveSpark(isActiveEffect && state == State.Slide);

    private void ActiveSpark(bool active)
    {
        // Acts on a change alone, so repeated calls do not restart particles that are already
        // playing.
        if (isActiveEffect != active)
        {
            isActiveEffect = active;
            foreach (var spark in sparkEffects)
            {
                spark.SetActive(active).GetInChildren<ParticleSystem>()?.Play();
            }
        }
    }

    private void UpdateEffectPosition(float z)
    {
        var share = Maths.InverseLerp(StartPosition.Z, EndPosition.Z, z);
        for (var side = 0; side < sparkEffects.Count; side++)
        {
            // Index 0 gives -0.5 and index 1 gives 0.5, half the width to the left and right, so
            // sparkEffects must list the left side first. Interpolating between both ends keeps
            // the sparks on a rail that climbs.
            sparkEffects[side].Transform.Position = Maths.Lerp(StartPosition, EndPosition, share) + Vector3.Right * (side - 0.5f) * width;
        }
    }
}
