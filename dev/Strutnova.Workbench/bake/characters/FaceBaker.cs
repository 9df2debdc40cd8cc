/*
 * Fills one square picture per chosen character with her skin colour, has a FacePainter draw each
 * expression into a cell of its own, and writes the PNG to the path that FigureFace gives for her
 * id. The number of the enum value decides the cell, so renumbering FaceExpression moves the faces
 * and calls for a new bake.
 */
using SkiaSharp;
using Strutnova.Game.Presentation;

namespace Strutnova.Workbench;

/// <summary>Paints each character's face, with all her expressions in one picture.</summary>
internal sealed class FaceBaker : IBaker
{
    private const int PixelsPerFace = 384;
    private const float Millimetres = 1000;

    public string Group => "faces";

    public void Bake(string assetFolder, IReadOnlyList<string> names)
    {
        foreach (var character in Wardrobe.Everyone.Where(design => names.Count == 0 || names.Contains(design.Id)))
        {
            using var surface =
                SKSurface.Create(new SKImageInfo(PixelsPerFace * FigureFace.AtlasSide, PixelsPerFace * FigureFace.AtlasSide));
            var canvas = surface.Canvas;
            canvas.Clear(SKColor.Parse(character.Makeup.Skin));
            foreach (var expression in Enum.GetValues<FaceExpression>())
            {
                var scale = PixelsPerFace / (HeadMesh.FaceArea.Width * Millimetres);
                // Cells fill row by row: if AtlasSide were 2, expression 3 would go to column 1,
                // row 1.
                var (column, row) = ((int)expression % FigureFace.AtlasSide, (int)expression / FigureFace.AtlasSide);
                canvas.ResetMatrix();
                // Puts the origin at the middle of the cell's bottom edge; the negative scale
                // below then turns y upwards, as FacePainter needs. Without the reset, each cell
                // would add to the transform of the one before.
                canvas.Translate((column + 0.5f) * PixelsPerFace, (row + 1) * PixelsPerFace);
                canvas.Scale(scale, -scale);
                // Raises the origin from the bottom of the face area to the mouth, turning metres
                // into millimetres.
                canvas.Translate(0, (FacePainter.MouthHeight - HeadMesh.FaceArea.Y) * Millimetres);
                new FacePainter(canvas, character.Makeup, character.Rig.Physique.IsMale, expression).Paint();
            }

            var path = Path.Combine(assetFolder, FigureFace.TexturePath(character.Id) + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var picture = surface.Snapshot();
            using var file = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, file.ToArray());
        }
    }
}
