namespace Strutnova.Game.UI;

/// <summary>Gives the image on its object another picture while a button cannot be pressed.</summary>
public sealed class ChangeImageSource : Behaviour
{
    public Button button = null!;
    public Sprite? normalImg;
    public Sprite? disableImg;

    protected override void OnLateFrame() => Get<Image>()!.Sprite = button.Interactable ? normalImg : disableImg;
}
