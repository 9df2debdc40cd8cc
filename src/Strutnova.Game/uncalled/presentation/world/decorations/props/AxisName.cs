namespace Strutnova.Game.Presentation;

/// <summary>Reads the component of a vector that a prop names with "x", "y" or anything else for z.</summary>
internal static class AxisName
{
    public static float Pick(string axis, Vector3 vector) => axis switch
    {
        "x" => vector.X,
        "y" => vector.Y,
        _ => vector.Z,
    };
}
