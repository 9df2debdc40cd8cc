/*
 * Finds a bone by asking a map first and then scanning the list for that kind of name, and stores
 * what it finds in the map that both lookups share, so that a repeated request skips the scan.
 */
using System.Diagnostics.CodeAnalysis;

namespace Strutnova.Game.Presentation;

/// <summary>The directory of a skeleton's bones, by their own names and by those of another rig.</summary>
public sealed class RootBoneHolder : Behaviour
{
    public Transform rootBone = null!;
    public List<MeshHolder.BoneInfo> boneList = [];
    public Transform? otherRootBone;
    public List<MappingName> mappingNames = [];

    private readonly Dictionary<string, Transform> boneMap = [];

    public bool TryGetBoneByName(string name, [NotNullWhen(true)] out Transform? bone) =>
        boneMap.TryGetValue(name, out bone) || Remember(name, bone = boneList.Find(entry => entry.bone == name)?.target);

    public bool TryGetBoneByMappingName(string name, [NotNullWhen(true)] out Transform? bone) =>
        boneMap.TryGetValue(name, out bone) || Remember(name, bone = mappingNames.Find(entry => entry.name == name)?.target);

    /// <summary>
    /// Runs only after the map has missed the name, so TryAdd succeeds for a bone that was found. A
    /// miss isn't stored, and the next request scans the list again.
    /// </summary>
    private bool Remember(string name, [NotNullWhen(true)] Transform? bone) => bone is not null && boneMap.TryAdd(name, bone);

    public sealed class MappingName
    {
        public string name = "";
        public string mappingName = "";
        public Transform? mine;
        public Transform? target;
    }
}
