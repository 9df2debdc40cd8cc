namespace Strutnova.Game.Foundation;

/// <summary>One pair of heels: the colours that it gives the track and the stack, and its models for each rig.</summary>
public sealed class ShoesInfo
{
    public string id = "";
    public Color color = Color.White;
    public Color emission = Color.White;
    public List<PrefabInfo> prefabs = [];

    public PrefabInfo? GetPrefabInfoByRenderer(string? rendererId) => prefabs.Find(set => set.boneRendererId == rendererId);

    /// <summary>A rig without a set of its own borrows the first one, but not that set's replacements for characters.</summary>
    public List<Template>? GetPrefabByRenderer(string? rendererId, string? charId) =>
        GetPrefabInfoByRenderer(rendererId) is { } set
            ? set.customPrefabs?.Find(custom => custom.charId == charId)?.prefabs ?? set.prefabs
            : prefabs.FirstOrDefault()?.prefabs;

    public bool IsUseBone(string? rendererId) => (GetPrefabInfoByRenderer(rendererId) ?? prefabs.FirstOrDefault())?.useBone ?? false;

    /// <summary>The models made for one rig: the left heel, then the right.</summary>
    public sealed class PrefabInfo
    {
        public string boneRendererId = "renderer4";

        /// <summary>True for skinned heels that join the body; false for two objects put under the feet.</summary>
        public bool useBone = true;

        /// <summary>With <see cref="rotation"/>, how a heel is placed when the pair is shown alone.</summary>
        public Vector3 scale = Vector3.One;
        public Vector3 rotation;
        public List<Template> prefabs = [];
        public List<CustomPrefab>? customPrefabs;
    }

    /// <summary>Models that one character wears in place of the set's own.</summary>
    public sealed class CustomPrefab
    {
        public string charId = "";
        public List<Template> prefabs = [];
    }
}
