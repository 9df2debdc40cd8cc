using Strutnova.Game.Presentation;

namespace Strutnova.Workbench;

/// <summary>Places figures and shoes, at their own size in metres, before a long lens.</summary>
internal static class FigureStage
{
    private const float FieldOfView = 14;

    public static readonly Color Backdrop = Color.Hex("#BFE3F7");

    /// <summary>Looks along +z at a point, from so far away that the picture takes in the given height there.</summary>
    public static Camera Frame(Vector3 centre, float height, float pitch = 3)
    {
        var distance = height / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        var camera = GalleryStage.Camera(centre + (Quaternion.Euler(pitch, 0, 0) * Vector3.Back * distance), centre, FieldOfView);
        (camera.NearClip, camera.FarClip) = (distance / 3, distance * 3);
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.SolidColor, Backdrop);
        return camera;
    }

    /// <param name="facing">180 faces the camera.</param>
    public static CharacterRenderer Stand(string id, Vector3 place, float facing, string heels = "Heels_7", string? wings = null)
    {
        var spot = new SceneObject("Spot").Transform;
        spot.SetPose(place, Quaternion.Euler(0, facing, 0));
        var isPartner = Array.Exists(Cast.Partners, partner => partner.Id == id);
        return Figures.Create(id, spot, heels, wings, isPartner ? FigureControllers.Actor : null);
    }

    public static void Shoes(string id, Vector3 place)
    {
        var pair = CharacterAsset.Shipped.GetShoeInfoById(id)!.prefabs[0].prefabs;
        pair[0].Instantiate().Transform.SetPose(place + new Vector3(-0.035f, 0, 0.055f), Quaternion.Euler(0, 128, 0));
        pair[1].Instantiate().Transform.SetPose(place + new Vector3(-0.056f, 0, 0.02f), Quaternion.Euler(0, 112, 0));
    }
}
