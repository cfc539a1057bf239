/*
 * Compares guns as masks of inked pixels. Mask turns a drawing into one flag per pixel; a picture
 * is drawn into it from its SVG, a model from its triangles, which Side first projects into the
 * picture's coordinates. The theory holds each model against its own picture, and the fact holds
 * each gun's outline against that of the gun before it in GunTable. Masks are paired by index, so
 * the two in a comparison must have the same size.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;
using Vexmoor.Content;

namespace Vexmoor.Tests.Content.Guns;

/// <summary>Seen from the side at the picture's scale, each model covers its picture and stays inside it.</summary>
public partial class GunLikenessTests
{
    /// <summary>
    /// Static, so that the theory's cases share one catalogue, though xUnit makes a new instance of
    /// the class for each.
    /// </summary>
    private static readonly Catalogue Catalogue = GameContent.CreateCatalogue();

    public static TheoryData<int> Keys() => [.. Enumerable.Range(GunTable.FirstKey, 50)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void TheModelSeenFromTheSideIsThePicture(int key)
    {
        string svg = Catalogue.Find<VectorSprite>(Vexmoor.Content.Guns.PicturePath(key))!.ReadSvg();
        // Left, top, width and height, which must be parted by single spaces. A viewBox of "0 0
        // 256 128", for example, gives masks of 256 by 128 pixels, one to a unit.
        string[] numbers = ViewBox().Match(svg).Groups[1].Value.Split(' ');
        float[] view = [.. numbers.Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        bool[] picture = Mask((int)view[2], (int)view[3], canvas =>
        {
            using var document = new SKSvg();
            document.FromSvg(svg);
            canvas.DrawPicture(document.Picture);
        });
        Mesh mesh = Catalogue.Find<Mesh>(Vexmoor.Content.Guns.ModelPath(key))!;
        bool[] model = Mask((int)view[2], (int)view[3], canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Black };
            // Each triangle is filled as a path of its own, so they add up to one silhouette
            // whichever way they wind.
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                using var path = new SKPathBuilder();
                path.MoveTo(Side(mesh.Vertices[mesh.Indices[i]].Position, view));
                path.LineTo(Side(mesh.Vertices[mesh.Indices[i + 1]].Position, view));
                path.LineTo(Side(mesh.Vertices[mesh.Indices[i + 2]].Position, view));
                path.Close();
                using SKPath triangle = path.Detach();
                canvas.DrawPath(triangle, paint);
            }
        });

        int both = picture.Zip(model).Count(pair => pair.First && pair.Second);
        int strays = model.Count(inked => inked) - both;
        Assert.True(strays == 0, $"gun {key}: {strays} pixels of the model lie outside its picture");
        // A model that draws nothing has no strays but covers 0, and a blank picture gives 0 / 0,
        // which is not a number; both fail the check below.
        float covered = (float)both / picture.Count(inked => inked);
        // The rest of the picture is its outline.
        Assert.True(covered > 0.6f, $"gun {key}: the model covers only {covered:P0} of its picture");
    }

    [Fact]
    public void NeighboursDifferInOutlineAtAGlance()
    {
        bool[][] outlines = [.. GunTable.All.Select(gun => Outline(gun.Key))];
        for (int i = 1; i < outlines.Length; i++)
        {
            // Of what either covers, the share that only one of them does.
            int either = outlines[i].Zip(outlines[i - 1]).Count(pair => pair.First || pair.Second);
            int one = outlines[i].Zip(outlines[i - 1]).Count(pair => pair.First != pair.Second);
            // If two outlines ink 1000 and 900 pixels and share 800, either is 1100 and one is
            // 300, so the share is 0.27 and they pass.
            float share = (float)one / either;
            Assert.True(share > 0.2f, $"guns {GunTable.All[i - 1].Key} and {GunTable.All[i].Key} differ in {share:P0}");
        }
    }

    /// <summary>The shape that the picture covers, at the size of a cell of the grid.</summary>
    private static bool[] Outline(int key)
    {
        string svg = Catalogue.Find<VectorSprite>(Vexmoor.Content.Guns.PicturePath(key))!.ReadSvg();
        return Mask(128, 64, canvas =>
        {
            using var document = new SKSvg();
            document.FromSvg(svg);
            // One factor for both axes keeps the gun's proportions.
            canvas.Scale(128 / document.Picture!.CullRect.Width);
            canvas.DrawPicture(document.Picture);
        });
    }

    /// <summary>
    /// Looks along the X axis: Z runs to the right, and Y is negated because the rows of a picture
    /// count downwards. The model's origin, where the hand is, lands on HandSide, taken from the
    /// view's top left corner.
    /// </summary>
    private static SKPoint Side(Vector3 point, float[] view) =>
        new(
            point.Z / GunRecipe.Scale + GunRecipe.HandSide.X - view[0],
            -point.Y / GunRecipe.Scale - GunRecipe.HandSide.Y - view[1]);

    private static bool[] Mask(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }

        // Pixels come row by row. Those of half opacity or less count as blank, so a faint,
        // smoothed edge adds nothing to the shape.
        return [.. bitmap.Pixels.Select(pixel => pixel.Alpha > 128)];
    }

    [GeneratedRegex("viewBox=\"([^\"]+)\"")]
    private static partial Regex ViewBox();
}
