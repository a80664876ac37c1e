/*
 * Checks how FontFile takes one face out of a font collection and reads its metrics, and how
 * FontLocator reads a fontconfig listing. The font tests need no font on disk: Collection builds a
 * small file in memory from the tables Head and Hhea make, with just the fields these tests read.
 * That file then goes through ExtractFace, and the extracted face through TryReadMetrics. Missing
 * faces must give null, and damaged data null or false, rather than an exception.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using Backend;
using Xunit;

namespace Game.Tests.Window
{
    public class FontFileTests
    {
        /// <summary>
        /// Only the units per em, at byte 18, are filled in; the rest of the table stays zero.
        /// </summary>
        private static byte[] Head(int upem) { var t = new byte[54]; BinaryPrimitives.WriteUInt16BigEndian(t.AsSpan(18), (ushort)upem); return t; }
        /// <summary>
        /// Ascent and descent are written signed, because descents lie below the baseline and are
        /// negative here.
        /// </summary>
        private static byte[] Hhea(int asc, int desc) { var t = new byte[36]; BinaryPrimitives.WriteInt16BigEndian(t.AsSpan(4), (short)asc); BinaryPrimitives.WriteInt16BigEndian(t.AsSpan(6), (short)desc); return t; }

        /// <summary>A collection whose faces each have their own head and hhea, placed after every directory as real collections do.</summary>
        private static byte[] Collection(params (int upem, int asc, int desc)[] faces)
        {
            // Three faces give a header of 24 bytes and directories of 44 each, at 24, 68 and 112,
            // so the table data starts at 156.
            int headerLength = 12 + 4 * faces.Length;
            int dirLength = 12 + 16 * 2;
            var tables = new List<byte[]>();
            // Each face adds head, then hhea; the lookup by f * 2 + t below depends on this order.
            foreach (var f in faces) { tables.Add(Head(f.upem)); tables.Add(Hhea(f.asc, f.desc)); }
            int dataAt = headerLength + dirLength * faces.Length;
            int total = dataAt;
            foreach (var t in tables) total += t.Length;
            var file = new byte[total];
            BinaryPrimitives.WriteUInt32BigEndian(file, 0x74746366);
            BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(4), 1);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(8), (uint)faces.Length);
            int at = dataAt;
            for (int f = 0; f < faces.Length; f++)
            {
                int dir = headerLength + dirLength * f;
                BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(12 + 4 * f), (uint)dir);
                BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(dir), 0x4F54544F);
                BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(dir + 4), 2);
                for (int t = 0; t < 2; t++)
                {
                    var table = tables[f * 2 + t];
                    int rec = dir + 12 + 16 * t;
                    "head"u8.CopyTo(file.AsSpan(rec));
                    // Both tags are four bytes long, so for the second record this fully replaces
                    // the tag just written.
                    if (t == 1) "hhea"u8.CopyTo(file.AsSpan(rec));
                    // Offsets count from the start of the whole file, not from the face's
                    // directory. The checksum at rec + 4 stays zero.
                    BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(rec + 8), (uint)at);
                    BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(rec + 12), (uint)table.Length);
                    table.CopyTo(file, at);
                    at += table.Length;
                }
            }
            return file;
        }

        [Theory]
        [InlineData(0, 1000, 1160, -288)]
        [InlineData(1, 2048, 1900, -500)]
        [InlineData(2, 1000, 880, -120)]
        public void TakesOneFaceOutOfACollection(int index, int upem, int asc, int desc)
        {
            // Faces 0 and 2 share their units per em but differ in ascent and descent, so picking
            // the wrong face still shows.
            var file = Collection((1000, 1160, -288), (2048, 1900, -500), (1000, 880, -120));
            Assert.True(FontFile.IsCollection(file));
            var face = FontFile.ExtractFace(file, index);
            Assert.NotNull(face);
            Assert.False(FontFile.IsCollection(face));
            // The metrics come out right only if the table offsets lead to the right bytes within
            // the extracted face.
            Assert.True(FontFile.TryReadMetrics(face, out int u, out int a, out int d));
            Assert.Equal((upem, asc, desc), (u, a, d));
        }

        [Fact]
        public void ASingleFaceComesBackAsItIs()
        {
            var face = FontFile.ExtractFace(Collection((1000, 800, -200)), 0)!;
            // A single face counts as index 0 and comes back as the same array, not a copy; any
            // copying would fail here.
            Assert.Same(face, FontFile.ExtractFace(face, 0));
            Assert.Null(FontFile.ExtractFace(face, 1));
        }

        [Theory]
        [InlineData(3)]
        [InlineData(-1)]
        public void AFaceThatIsNotThereIsNull(int index) => Assert.Null(FontFile.ExtractFace(Collection((1000, 800, -200), (1000, 800, -200), (1000, 800, -200)), index));

        [Fact]
        public void DamagedOrForeignDataIsRejected()
        {
            Assert.Null(FontFile.ExtractFace(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13 }, 0));
            var file = Collection((1000, 800, -200));
            Array.Resize(ref file, file.Length - 10); // last table runs past the end
            // The cut leaves 26 of the 36 hhea bytes, with ascent and descent still readable, so
            // the rejection has to come from checking the table's length against the file.
            Assert.Null(FontFile.ExtractFace(file, 0));
            Assert.False(FontFile.TryReadMetrics(new byte[64], out _, out _, out _));
        }

        [Fact]
        public void FontconfigListingsGiveFileAndFace()
        {
            // The listing holds a line without an index, which means face 0, an empty line, which
            // is skipped, and a repeated face, which is kept once.
            var faces = FontLocator.ParseList(
                "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc: :index=8\n" +
                "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc: :index=2\n" +
                "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc:\n\n" +
                "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc: :index=2\n");
            Assert.Equal(new[]
            {
                new FontLocator.FontFace("/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc", 8),
                new FontLocator.FontFace("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 2),
                new FontLocator.FontFace("/usr/share/fonts/truetype/wqy/wqy-microhei.ttc", 0),
            }, faces);
        }
    }
}
