namespace Kestrune.Data;

/// <summary>Passes over the fields of one row, in the order of the file.</summary>
internal delegate void RowLayout<T>(TableCursor cursor, ref T row);

/// <summary>Either reads or writes each field shown to it, so that a table's layout is told once for both.</summary>
internal sealed class TableCursor(PacketData packet, bool isWriting)
{
    public void Field<T>(ref T value)
    {
        if (isWriting)
        {
            packet.Push(value, isUTF8: true);
        }
        else
        {
            value = packet.Get(value, isUTF8: true);
        }
    }

    /// <summary>A field that the game does not use.</summary>
    public void Filler<T>() where T : struct
    {
        T unused = default;
        Field(ref unused);
    }

    /// <summary>Elements without a count before them.</summary>
    public void Fields<T>(T[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            Field(ref values[i]);
        }
    }

    /// <summary>An item in its full form of ten bytes.</summary>
    public void Item(ref TCommItemData item)
    {
        Field(ref item.kind);
        Field(ref item.rarity);
        Field(ref item.pra1);
        Field(ref item.pra2);
    }

    public void Items(TCommItemData[] items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            Item(ref items[i]);
        }
    }

    /// <summary>A count and that many rows. Without a layout, a row is its record's fields as declared.</summary>
    public void Block<T>(ref T[] rows, RowLayout<T>? layout = null) where T : new()
    {
        var count = rows.Length;
        Field(ref count);

        // No row is empty, so a damaged count cannot ask for more memory than the file's size allows.
        if (!isWriting)
        {
            rows = [.. Enumerable.Range(0, Math.Clamp(count, 0, packet.Size)).Select(_ => new T())];
        }

        for (var i = 0; i < rows.Length; i++)
        {
            if (layout is null)
            {
                Field(ref rows[i]);
            }
            else
            {
                layout(this, ref rows[i]);
            }
        }
    }

    public T[] ReadBlock<T>(RowLayout<T>? layout = null) where T : new()
    {
        T[] rows = [];
        Block(ref rows, layout);
        return rows;
    }

    /// <summary>Rows without a count. Each begins with an int32, so fewer bytes than that are stray.</summary>
    public IEnumerable<T> ReadToEnd<T>(RowLayout<T> layout) where T : new()
    {
        while (packet.Remaining >= sizeof(int))
        {
            var row = new T();
            layout(this, ref row);
            yield return row;
        }
    }

    public TableCursor WriteBlock<T>(IEnumerable<T> rows, RowLayout<T>? layout = null) where T : new()
    {
        var array = rows.ToArray();
        Block(ref array, layout);
        return this;
    }

    public TableCursor WriteToEnd<T>(IEnumerable<T> rows, RowLayout<T> layout)
    {
        foreach (var row in rows)
        {
            var copy = row;
            layout(this, ref copy);
        }

        return this;
    }

    public byte[] ToBytes() => packet.Content.ToArray();
}
