using System.Collections.Generic;

/// <summary>
/// The board tables' one rule: a new object takes the first empty slot, and a slot whose object is gone
/// reads as empty. Fixed tables may be full (the object then lives unregistered); lists grow.
/// </summary>
public static class BoardTable
{
    /// <summary>The first slot whose object is gone, or -1 when every slot is taken.</summary>
    public static int FirstEmpty<T>(T?[] table) where T : EngineObject
    {
        for (int i = 0; i < table.Length; i++)
            if (!table[i].Exists()) return i;
        return -1;
    }

    /// <summary>Stores the object in the first empty slot; returns the slot, or -1 when the table is full.</summary>
    public static int Add<T>(T?[] table, T item) where T : EngineObject
    {
        int slot = FirstEmpty(table);
        if (slot >= 0) table[slot] = item;
        return slot;
    }

    /// <summary>Reuses the first element whose object is gone, else appends; returns the index.</summary>
    public static int Add<T>(List<T?> list, T item) where T : EngineObject
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].Exists()) continue;
            list[i] = item;
            return i;
        }
        list.Add(item);
        return list.Count - 1;
    }
}
