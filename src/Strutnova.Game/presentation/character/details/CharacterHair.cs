namespace Strutnova.Game.Presentation;

/// <summary>Keeps hair still for a moment after it appears, so that being put in place does not fling it about.</summary>
public sealed class CharacterHair : Behaviour
{
    private const float SettleSeconds = 0.5f;

    private Routine? settling;

    public List<SpringBone?>? Springs { get; set; }

    public SkinnedMeshRenderer? Skin { get; set; }

    public void ActiveDynamicBones(bool active)
    {
        foreach (var spring in Springs ?? [])
        {
            if (spring != null)
            {
                spring.Enabled = active;
            }
        }
    }

    protected override void OnEnable()
    {
        settling?.Stop();
        ActiveDynamicBones(false);
        settling = After(SettleSeconds, () => ActiveDynamicBones(true));
    }
}
