/*
 * Measures how much of the screen each object's pictures fill, and how much of that is wasted on
 * empty or covered pixels. Begin must be called with keeps true before the frame is built and
 * drawn, since Add reads the sources and origins kept from then on. Add walks the plan from front
 * to back and has Fill count each textured quad, with _hidden remembering what covers a pixel
 * within the drawing. CompareWithWhole draws again through the same renderer, so Add belongs
 * before it. Print divides the sums of the drawings into averages.
 */
namespace Kestrune.Playtest;

/// <summary>
/// Which objects filled the pixels of the drawings it is shown, by object and picture or sprite, and how many of those
/// pixels showed nothing: their texel was wholly empty, or a later opaque one covered them. It reads the renderer's
/// plan pixel by pixel, at the texel nearest each pixel's centre, so its totals are close to the renderer's own.
/// </summary>
internal sealed class PixelLedger
{
    private readonly Dictionary<string, Entry> _entries = [];
    private readonly Dictionary<Texture, List<(Rect Uv, string Name)>> _sprites = [];
    /// <summary>
    /// An entry's Id is its index here, so a name is added together with its entry and keeps its
    /// place.
    /// </summary>
    private readonly List<string> _names = [];
    private readonly Dictionary<(int Source, int By), long> _hiddenBy = [];

    // Of each pixel, which source, counted from 1, hides it from what is drawn before.
    private int[] _hidden = [];
    private int _drawings;
    private long _quads, _listQuads;
    private int _compared, _worst;
    private long _differing, _faulty;

    /// <summary>Asks the renderer and the frame's list to keep what the ledger needs.</summary>
    public static void Begin(Renderer renderer, DrawList frame, bool keeps)
    {
        renderer.Plan.KeepsSources = keeps;
        frame.Origins = keeps ? [] : null;
    }

    /// <summary>Adds the drawing just made from the frame's list.</summary>
    public void Add(Renderer renderer, DrawList frame)
    {
        _drawings++;
        float scale = Screen.PixelsPerUnit;
        var (width, height) = ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        if (_hidden.Length != width * height)
        {
            _hidden = new int[width * height];
        }

        // Hiding holds within one drawing, while the counts run on from drawing to drawing.
        Array.Clear(_hidden);
        var plan = renderer.Plan;
        (_quads, _listQuads) = (_quads + plan.Vertices.Length / 4, _listQuads + frame.Vertices.Length / 4);
        var vertices = plan.Vertices;
        var sources = plan.Sources;
        var origins = frame.Origins!;
        Span<Vector2> corners = stackalloc Vector2[4];
        // Goes from the last part to the first, and likewise through the quads, so that an opaque
        // pixel on top is marked before what lies under it is counted.
        for (int p = plan.Parts.Length - 1; p >= 0; p--)
        {
            var part = plan.Parts[p];
            if (part.Batch.Texture is not { } texture)
            {
                continue;
            }

            var opacity = renderer.OpacityOf(texture);
            var clip = Rect.Between(
                Vector2.Round(part.Batch.Clip.Min * scale), Vector2.Round(part.Batch.Clip.Max * scale));
            for (int q = part.FirstVertex + part.VertexCount - 4; q >= part.FirstVertex; q -= 4)
            {
                var quad = vertices.Slice(q, 4);
                for (int i = 0; i < 4; i++)
                {
                    corners[i] = quad[i].Position * scale;
                }

                int source = sources[q / 4];
                // Takes the last origin that starts at or before the source, which needs the
                // origins in ascending order: with starts 0, 40 and 96, source 52 belongs to the
                // one at 40. A source before the first start gives -1.
                int origin = origins.FindLastIndex(at => at.FirstVertex <= source);
                string owner = origin < 0 ? "(text and lines)" : origins[origin].Visual.Object.ToString();
                // Corners 0 and 2 lie opposite each other, so their mean is a point inside the
                // quad, away from borders that neighbouring sprites may share.
                string key = $"{owner}: {PictureOf(texture, (quad[0].Uv + quad[2].Uv) / 2)}";
                // The reference points into the dictionary's own storage, so nothing may be added
                // to _entries until entry has been used for the last time. Fill changes _hidden
                // and _hiddenBy, not _entries.
                ref var entry = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(
                    _entries, key, out bool isKnown);
                if (!isKnown)
                {
                    (entry, _) = (new Entry(0, 0, 0, 0, _names.Count), 0);
                    _names.Add(key);
                }

                // The old entry stands on the left because Plus keeps the left Id, and the result
                // of Fill has Id 0.
                entry = entry.Plus(Fill(corners, quad, clip, opacity, width, entry.Id) with { Quads = 1 });
            }
        }
    }

    /// <summary>
    /// Draws the frame's list again with nothing left out and compares the two, as <see cref="PlanCheck"/> does: what
    /// went wrong, or null when the drawings agree.
    /// </summary>
    public string? CompareWithWhole(Renderer renderer, DrawList frame, string folder, string name)
    {
        // Must be read before Compare, which draws again with the same renderer.
        using var planned = renderer.ReadPixels();
        var result = PlanCheck.Compare(renderer, frame, planned, folder, name);
        (_compared, _differing, _faulty, _worst) =
            (_compared + 1, _differing + result.Differing, _faulty + result.Faulty, Math.Max(_worst, result.Worst));
        return result.Fault;
    }

    /// <summary>
    /// On the error stream, in screens a drawing: how the drawings compared, the totals, then every source of a
    /// noticeable share.
    /// </summary>
    public void Print()
    {
        if (_compared > 0)
        {
            Console.Error.WriteLine(FormattableString.Invariant(
                $"  against the whole drawing: {_differing / (double)_compared:0.#} pixels a drawing differ, ")
                + FormattableString.Invariant(
                    $"by up to {_worst} in 255, {_faulty / (double)_compared:0.#} beside another beyond rounding"));
        }

        if (_drawings == 0)
        {
            return;
        }

        // Dividing by this gives screens a drawing: at 720 by 1280 over two drawings, 921,600
        // pixels drawn come to 0.5. It takes the size of the latest drawing for each of them.
        double screen = (double)_hidden.Length * _drawings;
        var total = _entries.Values.Aggregate(default(Entry), (sum, entry) => sum.Plus(entry));
        Console.Error.WriteLine(FormattableString.Invariant(
            $"  drawn {total.Drawn / screen:0.000}, of it empty {total.Empty / screen:0.000}, ")
            + FormattableString.Invariant($"hidden {total.Hidden / screen:0.000}; ")
            + $"{_quads / _drawings} quads a drawing, cut from {_listQuads / _drawings}");
        Console.Error.WriteLine("   drawn   empty  hidden  quads  object: picture");
        foreach (var (name, entry) in _entries.OrderByDescending(pair => pair.Value.Drawn))
        {
            if (entry.Drawn / screen >= 0.005)
            {
                Console.Error.WriteLine(FormattableString.Invariant(
                    $"  {entry.Drawn / screen,6:0.000}  {entry.Empty / screen,6:0.000}  ")
                    + FormattableString.Invariant($"{entry.Hidden / screen,6:0.000}  {entry.Quads / _drawings,5}  ")
                    + name);
                // Picks the pairs in which this entry is the covered one; By is the index in
                // _names of what covers it.
                var by = _hiddenBy.Where(pair => pair.Key.Source == entry.Id && pair.Value / screen >= 0.003)
                    .OrderByDescending(pair => pair.Value)
                    .Select(pair => FormattableString.Invariant($"{_names[pair.Key.By]} {pair.Value / screen:0.000}"));
                if (by.Any())
                {
                    Console.Error.WriteLine($"                        hidden by {string.Join("; ", by)}");
                }
            }
        }
    }

    /// <summary>Counts the pixels whose centres lie in the quad and the clip, and marks those that it hides.</summary>
    private Entry Fill(
        ReadOnlySpan<Vector2> at, ReadOnlySpan<Vertex> quad, Rect clip, Opacity? opacity, int width, int id)
    {
        var bounds = Rect.Between(
            Vector2.Min(Vector2.Min(at[0], at[1]), Vector2.Min(at[2], at[3])),
            Vector2.Max(Vector2.Max(at[0], at[1]), Vector2.Max(at[2], at[3]))).Intersect(clip);
        if (bounds.IsEmpty)
        {
            return default;
        }

        // A corner with alpha below 1 lets something show through, so such a quad hides nothing.
        bool isSolid = quad[0].Color.W >= 1 && quad[1].Color.W >= 1 && quad[2].Color.W >= 1 && quad[3].Color.W >= 1;
        // The sign is +1 or -1 by the way the corners run round, which lets IsInside serve
        // mirrored quads too. Zero has to leave here, since IsInside would then accept every
        // point.
        float turn = MathF.Sign(Cross(at[0], at[1], at[2]) + Cross(at[0], at[2], at[3]));
        if (turn == 0)
        {
            return default;
        }

        var entry = default(Entry);
        for (int y = (int)MathF.Floor(bounds.Y); y < (int)MathF.Ceiling(bounds.Max.Y); y++)
        {
            for (int x = (int)MathF.Floor(bounds.X); x < (int)MathF.Ceiling(bounds.Max.X); x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                if (!bounds.Contains(centre) || !IsInside(at, centre, turn))
                {
                    continue;
                }

                entry.Drawn++;
                ref int hidden = ref _hidden[y * width + x];
                // A covered pixel goes no further, so its first mark stays: it is put down to the
                // topmost opaque source, and isn't counted as empty as well.
                if (hidden > 0)
                {
                    entry.Hidden++;
                    var pair = (id, hidden - 1);
                    _hiddenBy[pair] = _hiddenBy.GetValueOrDefault(pair) + 1;
                    continue;
                }

                // Without opacity data the pixel counts as drawn, but neither as empty nor as
                // hiding another.
                if (opacity is null)
                {
                    continue;
                }

                // The texel under the centre, from the triangle it lies in.
                var (a, b, c) = turn * Cross(at[0], at[2], centre) >= 0 ? (0, 1, 2) : (0, 2, 3);
                float area = Cross(at[a], at[b], at[c]);
                // The weights of a and b are the shares of the triangles opposite them, and c
                // takes the rest. For a (0,0), b (10,0), c (10,10) and centre (7.5,2.5) they are
                // 0.25, 0.5 and 0.25.
                float wa = Cross(at[b], at[c], centre) / area, wb = Cross(at[c], at[a], centre) / area;
                var uv = quad[a].Uv * wa + quad[b].Uv * wb + quad[c].Uv * (1 - wa - wb);
                // A coordinate of exactly 1 would give an index just past the end, so it is held
                // to the last texel.
                int tx = Math.Clamp((int)(uv.X * opacity.Width), 0, opacity.Width - 1);
                int ty = Math.Clamp((int)(uv.Y * opacity.Height), 0, opacity.Height - 1);
                if (opacity.IsEmpty(tx, ty))
                {
                    entry.Empty++;
                }
                else if (isSolid && opacity.IsOpaque(tx, ty))
                {
                    // Stores one more than the id, since 0 means that nothing hides the pixel.
                    hidden = id + 1;
                }
            }
        }

        return entry;
    }

    /// <summary>
    /// Twice the signed area of the triangle; the sign tells on which side of the line from a to b
    /// the point c lies.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 c) =>
        (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool IsInside(ReadOnlySpan<Vector2> at, Vector2 point, float turn)
    {
        for (int i = 0; i < 4; i++)
        {
            if (turn * Cross(at[i], at[(i + 1) % 4], point) < 0)
            {
                return false;
            }
        }

        return true;
    }

    private string PictureOf(Texture texture, Vector2 uv)
    {
        if (!_sprites.TryGetValue(texture, out var sprites))
        {
            // Gathered once for a texture and then kept, as it looks up every name in the atlas.
            _sprites[texture] = sprites = [.. Atlas.Names
                .Select(name => (Atlas.Find(name)!, name))
                .Where(pair => pair.Item1.Texture == texture)
                .Select(pair => (pair.Item1.Uv, pair.name))];
        }

        foreach (var (area, name) in sprites)
        {
            if (area.Contains(uv))
            {
                return name;
            }
        }

        return texture.Name;
    }

    private record struct Entry(long Drawn, long Empty, long Hidden, long Quads = 0, int Id = 0)
    {
        public readonly Entry Plus(Entry other) =>
            new(Drawn + other.Drawn, Empty + other.Empty, Hidden + other.Hidden, Quads + other.Quads, Id);
    }
}
