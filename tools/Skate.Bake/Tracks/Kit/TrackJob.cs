using Skate.Content.Tracks;
using Skate.Game;
using SkiaSharp;

namespace Skate.Bake.Tracks;

/// <summary>Bakes one track: its own pictures, and the map of sunlight that shades the skater.</summary>
internal abstract class TrackJob(Track track) : IBakeJob
{
    private const int LightmapSize = 512;

    /// <summary>The light is sampled at these heights on a standing skater, which also softens its edges.</summary>
    private static readonly float[] BodyHeights = [4f, 8f, 12f, 16f];

    private Vector3 _toSun;

    public string Name => track.SceneName;

    public void Run(AssetFolder assets)
    {
        Paint(assets);
        _toSun = track.Lighting.ToSun;
        TrackPlan plan = track.CreatePlan();
        TriangleTree floors =
            Join(plan.Colliders.Where(shape => shape.Key is Contact.Solid or Contact.Ramp).Select(shape => shape.Value));
        TriangleTree casters = Join(plan.CreateMeshes().Where(batch => batch.Finish.CastsShadows).Select(batch => batch.Mesh));
        using var map = new SKBitmap(LightmapSize, LightmapSize, SKColorType.Rgba8888, SKAlphaType.Opaque);
        map.Pixels = [.. Enumerable.Range(0, LightmapSize * LightmapSize).AsParallel().AsOrdered().Select(Texel)];
        assets.SavePicture(CONST.GetCharLMPath(track.LevelIndex!.Value), map);

        SKColor Texel(int index)
        {
            Vector3 fraction = new(index % LightmapSize + 0.5f, LightmapSize, index / LightmapSize + 0.5f);
            Vector3 above = track.Extent.Min + track.Extent.Size * fraction / LightmapSize;
            return Tile.Grey(LightAt(FloorUnder(above, floors), casters)).ToSkia();
        }
    }

    protected abstract void Paint(AssetFolder assets);

    /// <summary>From 0 in full shade to 1 in full light, for a skater standing at that point.</summary>
    protected virtual float LightAt(Vector3 feet, TriangleTree casters) => BodyHeights.Average(height =>
    {
        // From the sun towards the skater, so that the faces met are those that the sun sees.
        float distance = track.Extent.Size.Length();
        return casters.Cast(new Ray(feet + Vec.Up * height + _toSun * distance, -_toSun), ref distance, out _) ? 0f : 1f;
    });

    /// <summary>The lowest floor, as a roof over it is not where the skater is.</summary>
    private Vector3 FloorUnder(Vector3 point, TriangleTree floors)
    {
        for (float drop = track.Extent.Size.Y; floors.Cast(new Ray(point, -Vec.Up), ref drop, out _); drop = track.Extent.Size.Y)
            point.Y -= drop + 0.1f;
        return point;
    }

    private static TriangleTree Join(IEnumerable<Mesh> meshes)
    {
        Mesh all = new();
        foreach (Mesh mesh in meshes)
        {
            foreach (int[] corners in mesh.Indices.ToArray().Chunk(3))
                all.AddTriangle(all.AddVertex(mesh.Vertices[corners[0]]), all.AddVertex(mesh.Vertices[corners[1]]),
                    all.AddVertex(mesh.Vertices[corners[2]]));
        }
        return new TriangleTree(all);
    }
}
