using System.Numerics;

namespace Marigold.Engine.Painting;

/// <summary>How deeply each pixel of a picture is scratched. It keeps count as it goes, so measuring costs nothing.</summary>
internal sealed class ScratchMask(int width, int height, ScratchMode mode)
{
    /// <summary>The depth from which a pixel counts as done, so that the soft rim of a stroke leaves nothing to hunt for.</summary>
    private const byte DoneDepth = 96;
    private const float SoftRim = 0.3f;
    private const int Cells = 8;

    private readonly byte[] depths = new byte[width * height];

    /// <summary>The opacity still to be scratched in each cell of a coarse grid.</summary>
    private readonly long[] left = new long[Cells * Cells];
    private uint[] picture = [];
    private long total;
    private long done;

    /// <summary>The share of the picture that is done, with each pixel weighed by its opacity.</summary>
    public float Done => total == 0 ? 1 : (float)((double)done / total);

    /// <summary>The middle of the cell with the most left to do.</summary>
    public Vector2 Fullest
    {
        get
        {
            var best = 0;
            for (var i = 1; i < left.Length; i++)
                best = left[i] > left[best] ? i : best;
            return new Vector2((best % Cells + 0.5f) * width, (best / Cells + 0.5f) * height) / Cells;
        }
    }

    /// <summary>Lays a new picture under the scratches made so far.</summary>
    /// <param name="pixels">The picture's pixels, which the mask keeps and reads from then on.</param>
    public void Lay(uint[] pixels, Span<uint> shown)
    {
        picture = pixels;
        (total, done) = (0, 0);
        Array.Clear(left);
        for (var i = 0; i < picture.Length; i++)
        {
            var weight = picture[i] >> 24;
            total += weight;
            if (depths[i] >= DoneDepth)
                done += weight;
            else if (weight > 0)
                left[CellOf(i % width, i / width)] += weight;
            shown[i] = Shade(i);
        }
    }

    /// <summary>Drags an elliptical brush from one point to another.</summary>
    public void Stroke(Vector2 from, Vector2 to, Vector2 radius, Span<uint> shown)
    {
        var low = Vector2.Max(Vector2.Min(from, to) - radius, Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to) + radius, new(width - 1, height - 1));
        var path = (to - from) / radius;
        var length = MathF.Max(path.LengthSquared(), 1e-6f);
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var i = y * width + x;
                if (depths[i] == byte.MaxValue)
                    continue;
                var point = (new Vector2(x, y) - from) / radius;
                var away = (point - path * Math.Clamp(Vector2.Dot(point, path) / length, 0, 1)).Length();
                var depth = (byte)(Math.Clamp((1 - away) / SoftRim, 0, 1) * byte.MaxValue);
                if (depth <= depths[i])
                    continue;
                if (depth >= DoneDepth && depths[i] < DoneDepth)
                {
                    done += picture[i] >> 24;
                    left[CellOf(x, y)] -= picture[i] >> 24;
                }
                depths[i] = depth;
                shown[i] = Shade(i);
            }
        }
    }

    private int CellOf(int x, int y) => y * Cells / height * Cells + x * Cells / width;

    /// <summary>The pixel as it shows now; its four channels are scaled two at a time.</summary>
    private uint Shade(int i)
    {
        const uint Pairs = 0x00FF00FF;
        uint level = mode == ScratchMode.Restore ? depths[i] : (byte)~depths[i];
        level += level >> 7;
        return ((picture[i] & Pairs) * level >> 8 & Pairs) | ((picture[i] >> 8 & Pairs) * level & ~Pairs);
    }
}
