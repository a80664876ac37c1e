/*
 * Encodes a texture as an 8-bit RGBA PNG using only the base library. Write emits the signature,
 * then passes the header, the compressed pixels and the empty end marker to Chunk in the order PNG
 * requires. Chunk frames each payload with a big-endian length and a CRC, whose lookup table is
 * built on first use and kept for later calls.
 */
using System;
using System.IO;
using System.IO.Compression;
using Engine;

namespace Game.Tests.Support
{
    /// <summary>Writes a texture as a PNG (row 0 of the texture is the bottom), for looking at looks.</summary>
    public static class PngWriter
    {
        public static void Write(Texture2D tex, string path)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using var fs = File.Create(path);
            fs.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
            var ihdr = new byte[13];
            WriteBE(ihdr, 0, (uint)tex.width);
            WriteBE(ihdr, 4, (uint)tex.height);
            ihdr[8] = 8; ihdr[9] = 6; // 8-bit RGBA
            Chunk(fs, "IHDR", ihdr);
            var raw = new byte[(tex.width * 4 + 1) * tex.height];
            for (int y = 0; y < tex.height; y++)
            {
                // PNG stores the top row first, so output row y reads texture row height - 1 - y:
                // with height 3, y = 0 copies row 2.
                int src = (tex.height - 1 - y) * tex.width * 4;
                int dst = y * (tex.width * 4 + 1);
                // Each PNG row starts with a filter byte, 0 for none, which is why the output
                // stride is one byte longer than the pixels.
                raw[dst] = 0;
                Buffer.BlockCopy(tex.pixels, src, raw, dst + 1, tex.width * 4);
            }
            using var ms = new MemoryStream();
            // Disposing the compressor writes its last block and checksum, so it must close before
            // ToArray; the true keeps ms open.
            using (var z = new ZLibStream(ms, CompressionLevel.Fastest, true)) z.Write(raw);
            Chunk(fs, "IDAT", ms.ToArray());
            Chunk(fs, "IEND", Array.Empty<byte>());
        }

        private static void Chunk(Stream s, string type, byte[] data)
        {
            var len = new byte[4];
            WriteBE(len, 0, (uint)data.Length);
            s.Write(len);
            var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
            s.Write(typeBytes);
            s.Write(data);
            // The CRC covers type and data but not the length, so the running value passes through
            // both calls and is inverted once at the end.
            uint crc = Crc(typeBytes, 0xFFFFFFFF);
            crc = Crc(data, crc) ^ 0xFFFFFFFF;
            var c = new byte[4];
            WriteBE(c, 0, crc);
            s.Write(c);
        }

        private static uint[]? table;
        private static uint Crc(byte[] data, uint crc)
        {
            if (table == null)
            {
                table = new uint[256];
                for (uint n = 0; n < 256; n++)
                {
                    uint c = n;
                    for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
                    table[n] = c;
                }
            }
            foreach (var b in data) crc = table[(crc ^ b) & 0xFF] ^ (crc >> 8);
            return crc;
        }

        private static void WriteBE(byte[] b, int o, uint v) { b[o] = (byte)(v >> 24); b[o + 1] = (byte)(v >> 16); b[o + 2] = (byte)(v >> 8); b[o + 3] = (byte)v; }
    }
}
