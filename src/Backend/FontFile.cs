using System;
using System.Buffers.Binary;

namespace Backend
{
    /// <summary>
    /// Just enough of the OpenType layout to hand raylib one face: raylib reads single-face .ttf/.otf
    /// data only, while the usual CJK fonts ship as collections (.ttc).
    /// </summary>
    public static class FontFile
    {
        private const uint CollectionTag = 0x74746366; // "ttcf"

        public static bool IsCollection(ReadOnlySpan<byte> data) => data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

        /// <summary>
        /// The face at <paramref name="index"/> as standalone font data (tables copied, offsets rewritten);
        /// a single-face file comes back unchanged. Null when the data is not a font or the index is out of range.
        /// </summary>
        public static byte[]? ExtractFace(byte[] data, int index)
        {
            try
            {
                if (!IsCollection(data)) return index == 0 && IsFace(data, 0) ? data : null;
                uint count = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
                if (index < 0 || index >= count || 12 + 4L * count > data.Length) return null;
                int faceAt = checked((int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12 + 4 * index)));
                if (!IsFace(data, faceAt)) return null;

                int tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(faceAt + 4));
                int dirLength = 12 + 16 * tables;
                long total = dirLength;
                for (int t = 0; t < tables; t++)
                {
                    var rec = data.AsSpan(faceAt + 12 + 16 * t, 16);
                    uint off = BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
                    uint len = BinaryPrimitives.ReadUInt32BigEndian(rec[12..]);
                    if (off + (long)len > data.Length) return null;
                    total += (len + 3) & ~3L;
                }

                var face = new byte[checked((int)total)];
                data.AsSpan(faceAt, dirLength).CopyTo(face);
                int at = dirLength;
                for (int t = 0; t < tables; t++)
                {
                    var rec = face.AsSpan(12 + 16 * t, 16);
                    int off = (int)BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
                    int len = (int)BinaryPrimitives.ReadUInt32BigEndian(rec[12..]);
                    data.AsSpan(off, len).CopyTo(face.AsSpan(at));
                    BinaryPrimitives.WriteUInt32BigEndian(rec[8..], (uint)at);
                    at += (len + 3) & ~3;
                }
                return face;
            }
            catch (Exception e) when (e is ArgumentException or OverflowException or IndexOutOfRangeException)
            {
                return null;
            }
        }

        /// <summary>The vertical metrics raylib sizes glyphs by (it scales ascender minus descender to the requested size).</summary>
        public static bool TryReadMetrics(ReadOnlySpan<byte> face, out int unitsPerEm, out int ascender, out int descender)
        {
            unitsPerEm = ascender = descender = 0;
            if (!IsFace(face, 0)) return false;
            int head = FindTable(face, "head"u8, 54), hhea = FindTable(face, "hhea"u8, 36);
            if (head < 0 || hhea < 0) return false;
            unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(face[(head + 18)..]);
            ascender = BinaryPrimitives.ReadInt16BigEndian(face[(hhea + 4)..]);
            descender = BinaryPrimitives.ReadInt16BigEndian(face[(hhea + 6)..]);
            return unitsPerEm > 0 && ascender - descender > 0;
        }

        private static int FindTable(ReadOnlySpan<byte> face, ReadOnlySpan<byte> tag, int minLength)
        {
            int tables = BinaryPrimitives.ReadUInt16BigEndian(face[4..]);
            for (int t = 0; t < tables; t++)
            {
                int rec = 12 + 16 * t;
                if (rec + 16 > face.Length) return -1;
                if (!face.Slice(rec, 4).SequenceEqual(tag)) continue;
                long off = BinaryPrimitives.ReadUInt32BigEndian(face[(rec + 8)..]);
                long len = BinaryPrimitives.ReadUInt32BigEndian(face[(rec + 12)..]);
                return len >= minLength && off + len <= face.Length ? (int)off : -1;
            }
            return -1;
        }

        private static bool IsFace(ReadOnlySpan<byte> data, int at)
        {
            if (at < 0 || at + 12 > data.Length) return false;
            uint version = BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
            // TrueType outlines, CFF outlines ("OTTO"), or the old Apple "true".
            if (version != 0x00010000 && version != 0x4F54544F && version != 0x74727565) return false;
            int tables = BinaryPrimitives.ReadUInt16BigEndian(data[(at + 4)..]);
            return tables > 0 && at + 12 + 16L * tables <= data.Length;
        }
    }
}
