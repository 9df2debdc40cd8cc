namespace Strutnova.Game.Presentation;

/// <summary>Names the bones that a body piece needs, slot by slot, so that it fits any skeleton that has them.</summary>
public sealed class MeshBoneInfo : Behaviour
{
    public string rootName = "";
    public List<NameInfo?> bones = [];

    /// <summary>Records the bones that the piece is bound to now.</summary>
    public void UpdateBoneMap()
    {
        if (Get<SkinnedMeshRenderer>() is { } skin)
        {
            rootName = skin.RootBone?.Owner.Name ?? "";
            bones = [.. skin.Bones.Select(bone => new NameInfo { name = bone?.Owner.Name ?? "" })];
        }
    }

    public sealed class NameInfo
    {
        public string name = "";

        /// <summary>The name is one of another rig, to be looked up among the skeleton's mapping names.</summary>
        public bool useMapping;
    }
}
