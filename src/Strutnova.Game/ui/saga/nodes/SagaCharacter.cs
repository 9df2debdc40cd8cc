using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The map's marker: the player's own model, standing on her level.</summary>
public sealed class SagaCharacter : CanvasBehaviour
{
    public float MoveSpeed = 70;

    private PlayerCharacter model = null!;

    public static SagaCharacter Build(Action onClick)
    {
        var stage = Stage(380, 440);
        var marker = Pressable("Marker", onClick, Node("Figure", stage)).Sized(190, 380)
            .Owner.Add(new SagaCharacter { model = stage.AddCharacter() });

        // Her soles come to rest on the back of the podium, clear of its number.
        marker.Frame.Pivot = new Vector2(0.5f, -0.13f);
        return marker;
    }

    /// <param name="position">In the world.</param>
    public void SetPosition(Vector3 position) => Transform.Position = position;

    /// <summary>Dresses her in what the player wears now.</summary>
    public void Dress() => model.InitWithEquipment();

    public void SetWalking(bool isWalking)
    {
        var animator = model.CharacterRenderer.Animator;
        animator.SetFloat(FigureStates.StrideParameter, 1);
        animator.SetFloat(FigureStates.PaceParameter, 1);
        animator.SetBool(FigureStates.Walk, isWalking);
        animator.SetBool(FigureStates.Idle, !isWalking);
    }
}
