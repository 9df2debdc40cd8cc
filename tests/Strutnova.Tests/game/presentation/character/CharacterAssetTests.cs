/*
 * Checks how a figure's look is looked up in the asset tables. The first three tests build their
 * records in memory, so each rule for matching, falling back or correcting an id stands alone. The
 * last one starts a TestApp, dresses a figure in each shipped heel and measures the result through
 * MeshesOf.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;

namespace Strutnova.Tests;

public class CharacterAssetTests
{
    [Theory]
    [InlineData("own", "anyone", "own", true)]
    [InlineData("own", "star", "own custom", true)]
    [InlineData("unknown", "star", "first", false)]
    public void HeelsAreChosenByRigThenByCharacter(string rig, string character, string expected, bool useBone)
    {
        // The lists are all empty, so only identity tells them apart, hence Assert.Same below. Rig
        // "unknown" must get "first" even for "star": the fallback skips the custom list that
        // "own" would have given her.
        var sets = new Dictionary<string, List<Template>> { ["first"] = [], ["first custom"] = [], ["own"] = [], ["own custom"] = [] };
        ShoesInfo.PrefabInfo Set(string id) => new()
        {
            boneRendererId = id,
            useBone = id == "own",
            prefabs = sets[id],
            customPrefabs = [new() { charId = "star", prefabs = sets[$"{id} custom"] }],
        };
        var shoes = new ShoesInfo { prefabs = [Set("first"), Set("own")] };

        Assert.Same(sets[expected], shoes.GetPrefabByRenderer(rig, character));
        Assert.Equal(useBone, shoes.IsUseBone(rig));
        // Unlike GetPrefabByRenderer, this lookup has no fallback, so an unknown rig gives null.
        Assert.Equal(rig == "own", shoes.GetPrefabInfoByRenderer(rig) is not null);
    }

    [Fact]
    public void LookupsTakeTheFirstMatchAndNeverAnEmptyId()
    {
        var table = new CharacterAsset { shoes = [new() { id = "" }, new() { id = "a" }, new() { id = "a" }] };

        Assert.Same(table.shoes[1], table.GetShoeInfoById("a"));
        // The empty id gives null although the first record carries one, and "A" shows that case
        // counts.
        Assert.All(new[] { "", null, "A" }, id => Assert.Null(table.GetShoeInfoById(id)));
    }

    [Fact]
    public void LoadingATemplateCorrectsTheRecordsRig()
    {
        var record = new CharacterAssetInfo { rendererResourcePath = FigureRig.Boy.ResourcePath, rendererId = "stale" };

        Assert.NotNull(record.GetCharacterRenderer());
        Assert.Equal(FigureRig.Boy.RendererId, record.rendererId);
        Assert.Null(new CharacterAssetInfo { rendererResourcePath = "nowhere" }.GetCharacterRenderer());
    }

    [Fact]
    public void EverythingOnSaleHasAnIconAndCanBeWornWithinTheTriangleBudget()
    {
        const int Budget = 7000;
        using var app = new TestApp();
        var (models, heels, wings) = (ShippedItems.Characters(), ShippedItems.Heels(), ShippedItems.Wings());
        Assert.All([.. models, .. heels, .. wings], item => Assert.NotNull(item.data.sprite2D));

        // The index wraps around models and wings, so each heel is built even when there are fewer
        // of those.
        foreach (var (i, pair) in heels.Index())
        {
            var figure = Figures.Create(models[i % models.Count].data.id, heels: pair.data.id);
            Assert.InRange(MeshesOf(figure).Sum(mesh => mesh.TriangleCount), 3000, Budget);
            Assert.NotNull(figure.Owner.GetInChildren<FigureFace>()!.picture.Material.Texture);

            figure.AddWings(wings[i % wings.Count].data.id);
            // A NaN or infinite component makes the length non-finite, so one test covers all
            // three.
            Assert.True(MeshesOf(figure).SelectMany(mesh => mesh.Positions.Concat(mesh.Normals))
                .All(vector => float.IsFinite(vector.Length())));
        }
    }

    private static IEnumerable<Mesh> MeshesOf(CharacterRenderer figure) =>
        figure.Owner.GetAllInChildren<SkinnedMeshRenderer>().Select(skin => skin.Mesh)
            .Concat(figure.Owner.GetAllInChildren<MeshRenderer>().Select(rigid => rigid.Mesh))
            .OfType<Mesh>();
}
