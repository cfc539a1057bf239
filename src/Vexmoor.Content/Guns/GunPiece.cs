namespace Vexmoor.Content;

/// <summary>Which of the palette's colours a piece takes.</summary>
internal enum GunTone { Body, Metal, Grip, Accent, Glow, Dark }

/// <summary>
/// One solid piece of a gun, in the side view: u forward to the muzzle, v up, the grip at the origin. The picture
/// draws these pieces in order, the later over the earlier; the model thickens them across by their depth.
/// </summary>
internal abstract record GunPiece(GunTone Tone, float Depth);

/// <summary>A flat outline, thickened across.</summary>
internal sealed record GunSlab(GunTone Tone, float Depth, Vector2[] Outline) : GunPiece(Tone, Depth);

/// <summary>A round bar along u, like a barrel: its depth is its diameter.</summary>
internal sealed record GunTube(GunTone Tone, float From, float To, float V, float Radius)
    : GunPiece(Tone, 2 * Radius);

/// <summary>A round piece whose axis runs across the gun, like a drum or a revolver's cylinder.</summary>
internal sealed record GunDisc(GunTone Tone, float Depth, Vector2 Centre, float Radius) : GunPiece(Tone, Depth);

/// <summary>A ring round the barrel, seen edge on from the side.</summary>
internal sealed record GunHalo(GunTone Tone, Vector2 Centre, float Radius, float Thickness)
    : GunPiece(Tone, 2 * (Radius + Thickness));

internal static class GunOutlines
{
    /// <summary>A polygon with its corners rounded off, so that picture and model share one soft outline.</summary>
    public static Vector2[] Rounded(float radius, params ReadOnlySpan<Vector2> corners)
    {
        List<Vector2> points = [];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 before = corners[(i + corners.Length - 1) % corners.Length];
            Vector2 corner = corners[i];
            Vector2 after = corners[(i + 1) % corners.Length];
            float shorter = Math.Min(Vector2.Distance(before, corner), Vector2.Distance(after, corner));
            float cut = Math.Min(radius, shorter / 2);
            if (cut <= 0)
            {
                points.Add(corner);
                continue;
            }

            Vector2 start = corner + Vector2.Normalize(before - corner) * cut;
            Vector2 end = corner + Vector2.Normalize(after - corner) * cut;
            for (int step = 0; step <= 4; step++)
            {
                float t = step / 4f;
                points.Add((1 - t) * (1 - t) * start + 2 * t * (1 - t) * corner + t * t * end);
            }
        }

        return [.. points.Where((point, i) => i == 0 || point != points[i - 1])];
    }

    public static Color Of(this GunPalette palette, GunTone tone) => tone switch
    {
        GunTone.Body => palette.Body,
        GunTone.Metal => palette.Metal,
        GunTone.Grip => palette.Grip,
        GunTone.Accent => palette.Accent,
        GunTone.Glow => palette.Glow,
        _ => palette.Metal.Darker(0.45f),
    };
}
