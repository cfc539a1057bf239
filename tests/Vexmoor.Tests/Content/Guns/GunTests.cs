/*
 * Checks the gun table and the picture and model that the catalogue holds for each key. The two
 * theories take one gun at a time: the picture is drawn small and its pixels are counted, and the
 * mesh is measured against the muzzle and grip that all guns share. The two facts read only the
 * recipes of GunTable, for its order, for the contrast between neighbours and for duplicates.
 */
using SkiaSharp;
using Svg.Skia;
using Vexmoor.Content;

namespace Vexmoor.Tests.Content.Guns;

public class GunTests
{
    private static readonly Catalogue Catalogue = GameContent.CreateCatalogue();

    public static TheoryData<int> Keys() => [.. Enumerable.Range(GunTable.FirstKey, 50)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void EveryGunHasAPictureThatFitsItsFrame(int key)
    {
        VectorSprite? sprite = Catalogue.Find<VectorSprite>(Vexmoor.Content.Guns.PicturePath(key));
        Assert.NotNull(sprite);
        using var svg = new SKSvg();
        Assert.NotNull(svg.FromSvg(sprite.ReadSvg()));

        // Drawn small, the gun must leave a clear margin: a piece laid out too far would be cut off at the edge.
        using var bitmap = new SKBitmap(new SKImageInfo(128, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // The translation below acts on the drawing before this scale does, so the picture's
            // corner moves to the origin first and its whole frame then fills the 128 by 64
            // pixels.
            canvas.Scale(128 / svg.Picture!.CullRect.Width, 64 / svg.Picture.CullRect.Height);
            canvas.Translate(-svg.Picture.CullRect.Left, -svg.Picture.CullRect.Top);
            canvas.DrawPicture(svg.Picture);
        }

        int inked = 0;
        for (int y = 0; y < 64; y++)
        {
            for (int x = 0; x < 128; x++)
            {
                bool edge = x is 0 or 127 || y is 0 or 63;
                // Even the faintest trace counts as paint here, so a smoothed edge that reaches
                // the border fails as well.
                bool painted = bitmap.GetPixel(x, y).Alpha > 0;
                Assert.False(edge && painted, $"gun {key} touches the edge of its picture at ({x}, {y})");
                inked += painted ? 1 : 0;
            }
        }

        // An eighth of the 8192 pixels is 1024, so at least 1025 must be inked.
        Assert.True(inked > 128 * 64 / 8, $"gun {key} fills too little of its picture");
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void EveryModelEndsAtTheSharedMuzzle(int key)
    {
        Mesh? mesh = Catalogue.Find<Mesh>(Vexmoor.Content.Guns.ModelPath(key));
        Assert.NotNull(mesh);
        // Three indices make a triangle, so this asks for twelve triangles or more.
        Assert.True(mesh.Indices.Length >= 3 * 12);

        // The tip of the barrel is a corner of the mesh, and nothing reaches further forward than it.
        Vertex[] corners = mesh.Vertices.ToArray();
        Assert.Contains(corners, corner => Vector3.Distance(corner.Position, GunRecipe.Muzzle) < 1e-5f);
        Assert.True(mesh.Bounds.Max.Z <= GunRecipe.Muzzle.Z + 1e-5f, $"gun {key} reaches past the muzzle");

        // The hand at the origin closes round the grip, below the barrel.
        Assert.True(mesh.Bounds.Min.Z < 0 && mesh.Bounds.Min.Y < 0 && GunRecipe.Muzzle.Y > 0);
    }

    [Fact]
    public void NeighboursDifferInOutlineAndColour()
    {
        // The keys must run on without a gap and in order, so that neighbours in the list are also
        // neighbours by key.
        Assert.Equal(Enumerable.Range(GunTable.FirstKey, 50), GunTable.All.Select(gun => gun.Key));
        foreach ((GunRecipe before, GunRecipe after) in GunTable.All.Zip(GunTable.All.Skip(1)))
        {
            // Parts are compared place by place, and Zip stops at the shorter outline, so the
            // surplus parts of a longer one are not counted.
            int differing = before.Outline.Zip(after.Outline).Count(pair => !pair.First.Equals(pair.Second));
            Assert.True(differing >= 2, $"guns {before.Key} and {after.Key} differ in {differing} parts");
            float apart = Distance(before.Palette.Body, after.Palette.Body);
            Assert.True(apart >= 0.3f, $"the bodies of guns {before.Key} and {after.Key} are alike ({apart:0.00})");
        }
    }

    /// <summary>
    /// The straight-line distance between two colours, without their alpha. A difference of 0.2 in
    /// each channel gives about 0.35, and one of 0.1 gives about 0.17.
    /// </summary>
    private static float Distance(Color a, Color b) =>
        new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();

    [Fact]
    public void EveryGunHasItsOwnRecipe()
    {
        // The key is levelled first, since it alone would make every recipe distinct.
        Assert.Equal(50, GunTable.All.Select(gun => gun with { Key = 0 }).Distinct().Count());
        // The keys just outside the range, 1000 and 1051, must find nothing, while the last one
        // inside it must be found.
        Assert.Null(GunTable.Find(1000));
        Assert.Null(GunTable.Find(1051));
        Assert.Equal(1050, GunTable.Find(1050)?.Key);
    }
}
