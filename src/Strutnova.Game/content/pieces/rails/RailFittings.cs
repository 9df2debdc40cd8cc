/*
 * Marks a rail with four posts and a sign showing its required heels. AddTo builds the parts once
 * for a rail, and Fit places them and updates the number whenever the rail is laid out, so Fit
 * relies on the rail's ends, width and look being set by then.
 */
namespace Strutnova.Game.Content;

/// <summary>The posts at both ends of a rail, and the sign that says how many heels it needs.</summary>
public sealed class RailFittings : Component
{
    private static readonly Vector3 SignOffset = new(1.9f, 5.2f, 0);

    private static readonly ThemedMesh Post = new(style => new MeshBuilder()
        .Cylinder(0.42f, 16, sides: 8).Move(0, -8, 0).Paint(style.OtherTile)
        .Sphere(0.85f, sides: 10, rings: 6).Paint(style.Edge));

    /// <summary>
    /// The depths 0.3, 0.1 and 0 bring board, panel and heel shape one in front of the other for a
    /// player who comes up along Z.
    /// </summary>
    private static readonly ThemedMesh SignBoard = new(style => new MeshBuilder()
        .Cylinder(0.18f, 6, sides: 6).Move(0, -3, 0.4f).Paint(style.Metal)
        .Extrude(Outline.RoundedRectangle(4.6f, 2.9f, 0.9f), 0.3f).Move(0, 0, 0.3f).Paint(Color.White.WithAlpha(0))
        .Polygon(Outline.RoundedRectangle(4.2f, 2.5f, 0.7f)).Move(0, 0, 0.1f).Paint(style.Hot.WithAlpha(0))
        .Polygon(TrackMeshes.HeelOutline).Move(-0.85f, 0, 0).Paint(Color.White.WithAlpha(0)));

    private readonly List<Transform> posts = [];
    private Transform sign = null!;
    private Text heels = null!;

    public static RailFittings AddTo(SceneObject rail)
    {
        var fittings = rail.Add<RailFittings>();
        fittings.posts.AddRange(Enumerable.Range(0, 4).Select(_ => Post.AddTo(rail, name: "Post").Transform));
        fittings.sign = SignBoard.AddTo(rail, name: "Sign").Transform;
        // At 0.018 the canvas is 1.98 by 2.34 units. Centred 1.1 to the right it ends at 2.09,
        // just within the panel's half width of 2.1.
        var number = Canvas.CreateInWorld("Heels", fittings.sign, new Vector2(110, 130), worldUnitsPerUnit: 0.018f);
        number.Transform.LocalPosition = Vector3.Right * 1.1f;
        fittings.heels = number.Owner.Add(new Text { Font = Font.Black, FontSize = 120, Color = Color.White });
        return fittings;
    }

    public void Fit(DoubleSlider rail)
    {
        // The water slide has a fixed width of 16, whatever the requirement.
        var width = rail.newSlider.ActiveSelf ? 2 * RailTemplates.ChuteHalfWidth : rail.width;
        for (var i = 0; i < posts.Count; i++)
        {
            // Posts 0 and 1 stand at the start, 2 and 3 at the end; even ones go left and odd ones
            // right.
            posts[i].Position = (i < 2 ? rail.StartPosition : rail.EndPosition) + Vector3.Right * (i % 2 - 0.5f) * width;
        }

        sign.LocalPosition = SignOffset + Vector3.Right * Constants.Configs.MAX_X;
        sign.Owner.SetActive(rail.requireStands > 0);
        heels.Set(rail.requireStands);
    }
}
