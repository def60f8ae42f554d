namespace Kestrune.Desktop;

/// <summary>
/// What opaque areas already hide of the screen, row by row of screen units: in each row, the spans of x that they
/// fill from its top to its bottom, and the areas that fill only part of its height, such as where two pictures'
/// bands meet inside a row. Two such parts that between them fill the row's height hide it where both lie.
/// </summary>
internal sealed class Coverage
{
    // A row's parts beyond these are forgotten: they only hide less.
    private const int MostParts = 16;

    private readonly Row[] _rows = [.. Enumerable.Range(0, Screen.Height).Select(_ => new Row())];
    private readonly List<Span> _common = [], _next = [], _partial = [];
    private int _first = Screen.Height, _end;

    public void Clear()
    {
        for (int y = _first; y < _end; y++)
        {
            _rows[y].Whole.Clear();
            _rows[y].Parts.Clear();
        }

        (_first, _end) = (Screen.Height, 0);
    }

    /// <summary>Marks an area as hidden from now on.</summary>
    public void Add(Rect area)
    {
        int first = Math.Max(0, (int)MathF.Floor(area.Y));
        int end = Math.Min(Screen.Height, (int)MathF.Ceiling(area.Max.Y));
        if (area.IsEmpty || first >= end)
        {
            return;
        }

        (_first, _end) = (Math.Min(_first, first), Math.Max(_end, end));
        var added = new Span(area.X, area.Max.X);
        for (int y = first; y < end; y++)
        {
            var row = _rows[y];
            var (top, bottom) = (Math.Max(y, area.Y), Math.Min(y + 1, area.Max.Y));
            if (top == y && bottom == y + 1)
            {
                Insert(row.Whole, added);
                continue;
            }

            // Part of the row's height: with a part that fills the rest of it, both hide the row where they meet.
            foreach (var part in row.Parts)
            {
                var shared = part.Span.Intersect(added);
                bool fills = Math.Min(top, part.Top) == y && Math.Max(bottom, part.Bottom) == y + 1
                    && Math.Max(top, part.Top) <= Math.Min(bottom, part.Bottom);
                if (fills && !shared.IsEmpty)
                {
                    Insert(row.Whole, shared);
                }
            }

            if (row.Parts.Count < MostParts)
            {
                row.Parts.Add(new Part(added, top, bottom));
            }
        }
    }

    /// <summary>
    /// The spans of x of the area that some row of it does not hide, from left to right; none when it is all hidden.
    /// </summary>
    public void Uncovered(Rect area, List<Span> into)
    {
        into.Clear();
        var whole = new Span(area.X, area.Max.X);
        int first = (int)MathF.Floor(area.Y), end = (int)MathF.Ceiling(area.Max.Y);
        if (first < _first || end > _end || whole.IsEmpty || area.Height <= 0)
        {
            into.Add(whole);
            return;
        }

        // What every row hides of the area: the spans of the first, narrowed by each of the others.
        _common.Clear();
        _common.Add(whole);
        for (int y = first; y < end && _common.Count > 0; y++)
        {
            Intersect(_common, Hidden(y, Math.Max(y, area.Y), Math.Min(y + 1, area.Max.Y)), _next);
            _common.Clear();
            _common.AddRange(_next);
        }

        float from = whole.From;
        foreach (var hidden in _common)
        {
            if (hidden.From > from)
            {
                into.Add(new Span(from, hidden.From));
            }

            from = hidden.To;
        }

        if (from < whole.To)
        {
            into.Add(new Span(from, whole.To));
        }
    }

    /// <summary>Adds a span to a row's, which stay in order and apart, joining those it meets.</summary>
    private static void Insert(List<Span> row, Span added)
    {
        int at = 0;
        while (at < row.Count && row[at].To < added.From)
        {
            at++;
        }

        int end = at;
        while (end < row.Count && row[end].From <= added.To)
        {
            added = new Span(Math.Min(added.From, row[end].From), Math.Max(added.To, row[end].To));
            end++;
        }

        if (end - at == 1)
        {
            row[at] = added;
            return;
        }

        row.RemoveRange(at, end - at);
        row.Insert(at, added);
    }

    private static void Intersect(List<Span> a, List<Span> b, List<Span> into)
    {
        into.Clear();
        for (int i = 0, j = 0; i < a.Count && j < b.Count;)
        {
            if (a[i].Intersect(b[j]) is { IsEmpty: false } shared)
            {
                into.Add(shared);
            }

            if (a[i].To < b[j].To)
            {
                i++;
            }
            else
            {
                j++;
            }
        }
    }

    /// <summary>The spans of a row hidden from one height in it down to another, in order and apart.</summary>
    private List<Span> Hidden(int y, float top, float bottom)
    {
        var row = _rows[y];
        if (top == y && bottom == y + 1)
        {
            return row.Whole;
        }

        _partial.Clear();
        _partial.AddRange(row.Whole);
        foreach (var part in row.Parts)
        {
            if (part.Top <= top && part.Bottom >= bottom)
            {
                Insert(_partial, part.Span);
            }
        }

        return _partial;
    }

    /// <summary>From one x up to another, which is not included.</summary>
    public readonly record struct Span(float From, float To)
    {
        public bool IsEmpty => To <= From;

        public Span Intersect(Span other) => new(Math.Max(From, other.From), Math.Min(To, other.To));
    }

    private readonly record struct Part(Span Span, float Top, float Bottom);

    private sealed class Row
    {
        public List<Span> Whole { get; } = [];

        public List<Part> Parts { get; } = [];
    }
}
