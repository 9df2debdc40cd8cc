namespace Strutnova.Engine;

/// <summary>Turns a camera's draw list into pixels. A launch without a window has none.</summary>
public interface IDrawDevice
{
    /// <summary>Draws into the camera's target texture, or into the frame when it has none.</summary>
    void Draw(Camera camera, DrawList list);

    /// <summary>
    /// Gets ready what the camera would draw, without drawing it: something covers the screen, and the first frame that uncovers
    /// the world should not have to wait for its pictures, meshes and programs.
    /// </summary>
    void Prepare(Camera camera, DrawList list);
}
