namespace Strutnova.Game.Presentation;

/// <summary>Splashes at a cinematic figure's feet, left and right by turns.</summary>
public sealed class WaterSplatTrigger : Component
{
    private const string LeftToe =
        "VelvetMoth/Armature/mixamorig:Hips/mixamorig:LeftUpLeg/mixamorig:LeftLeg/mixamorig:LeftFoot/mixamorig:LeftToeBase";

    private const string RightToe =
        "VelvetMoth/Armature/mixamorig:Hips/mixamorig:RightUpLeg/mixamorig:RightLeg/mixamorig:RightFoot/mixamorig:RightToeBase";

    public ParticleSystem SplatFX = null!;

    private bool isLeft = true;

    /// <summary>A clip event. The splash plays where it is, and then moves to the foot that comes down next.</summary>
    public void Splat()
    {
        SplatFX.Play();
        var path = (isLeft ? LeftToe : RightToe).Split('/', 2);
        if (Scenes.FindByName(path[0])?.Transform.Find(path[1]) is { } toe)
        {
            SplatFX.Transform.Position = toe.Position;
        }

        isLeft = !isLeft;
    }
}
