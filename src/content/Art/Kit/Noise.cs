using System.Runtime.CompilerServices;

namespace Content;

/// <summary>Where a point lies among scattered cells, with distances in cell widths.</summary>
/// <param name="Offset">From the middle of its cell.</param>
/// <param name="Edge">How far it is to the nearest other cell.</param>
/// <param name="Id">A number from 0 to 1 that the whole cell shares.</param>
public readonly record struct Cell(Vector2 Offset, float Edge, float Id);

/// <summary>Seeded noise from 0 to 1. The patterns repeat each time u or v grows by 1, so they tile.</summary>
/// <remarks>
/// Textures are painted from these while the game starts, before the runtime would get round to optimizing them.
/// </remarks>
public static class Noise
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hash(int x, int y, int seed)
    {
        uint hash = (uint)x * 0x9e3779b1 + (uint)y * 0x85ebca77 + (uint)seed * 0xc2b2ae3d + 0x27d4eb2f;
        hash = (hash ^ hash >> 15) * 0x2c1b3c6d;
        hash = (hash ^ hash >> 12) * 0x297a2d39;
        return ((hash ^ hash >> 15) >> 8) / 16777216f;
    }

    /// <summary>The same for points that round to the same millimetres.</summary>
    public static float Hash(Vector3 point, int seed)
    {
        Vector3 rounded = Vector3.Round(point * 1000 + new Vector3(0.137f));
        return Hash((int)rounded.X, (int)rounded.Y, (int)rounded.Z * 7919 + seed);
    }

    /// <summary>Soft hills, so many across and up a tile.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(float u, float v, int across, int up, int seed)
    {
        float x = u * across, y = v * up;
        int left = (int)MathF.Floor(x), low = (int)MathF.Floor(y);
        float s = Eased(x - left), t = Eased(y - low);
        int x0 = Wrap(left, across), x1 = Wrap(left + 1, across), y0 = Wrap(low, up), y1 = Wrap(low + 1, up);
        return float.Lerp(float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), s),
            float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), s), t);
    }

    /// <summary>Hills with ever finer hills on them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(float u, float v, int across, int seed, int octaves = 3)
    {
        float sum = 0, total = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            float weight = 1f / (1 << octave);
            sum += weight * Smooth(u, v, across << octave, across << octave, seed + octave);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>Cells like paving stones, so many across and up a tile.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Cell Cells(float u, float v, int across, int up, int seed)
    {
        float x = u * across, y = v * up;
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        Vector2 nearest = new(9), second = nearest;
        float id = 0;
        for (int j = row - 1; j <= row + 1; j++)
        {
            for (int i = column - 1; i <= column + 1; i++)
            {
                float hash = Hash(Wrap(i, across), Wrap(j, up), seed);
                var offset = new Vector2(x - i - 0.15f - 0.7f * (hash * 64 % 1), y - j - 0.15f - 0.7f * (hash * 4096 % 1));
                if (offset.LengthSquared() < nearest.LengthSquared()) (second, nearest, id) = (nearest, offset, hash);
                else if (offset.LengthSquared() < second.LengthSquared()) second = offset;
            }
        }

        return new Cell(nearest, (second.Length() - nearest.Length()) / 2, id);
    }

    private static float Eased(float t) => t * t * (3 - 2 * t);

    private static int Wrap(int index, int count) => index % count is var rest && rest < 0 ? rest + count : rest;
}
