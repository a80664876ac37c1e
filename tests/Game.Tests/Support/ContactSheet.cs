using System;
using Engine;
using Game.Catalogue.Looks;

namespace Game.Tests.Support
{
    /// <summary>Lays many looks out on one picture over a lawn-like backdrop, for looking at them side by side.</summary>
    public sealed class ContactSheet
    {
        private readonly Painter canvas;
        private readonly int cols, cellW, cellH;
        private int next;

        public ContactSheet(int cols, int rows, int cellW, int cellH)
        {
            this.cols = cols; this.cellW = cellW; this.cellH = cellH;
            canvas = new Painter(cols * cellW, rows * cellH);
            for (int r = 0; r < rows; r++)
                for (int c = 0; c < cols; c++)
                {
                    bool light = ((r + c) & 1) == 0;
                    var col = light ? new Color(0.52f, 0.74f, 0.36f) : new Color(0.46f, 0.68f, 0.31f);
                    canvas.Fill((x, y) => -1, c * cellW, r * cellH, c * cellW + cellW - 1, r * cellH + cellH - 1, col);
                }
        }

        /// <summary>Paints a look and puts its pivot at the next cell's ground point (bottom centre).</summary>
        public void Add(LookSize size, Action<Painter> paint, float groundY = 24)
        {
            int c = next % cols, r = next / cols;
            next++;
            float gx = c * cellW + cellW / 2f, gy = canvas.height - (r + 1) * cellH + groundY;
            Place(size, paint, gx, gy);
        }

        /// <summary>Moves on to the next cell and returns its ground point in sheet pixels.</summary>
        public (float x, float y) NextCell(float groundY = 24)
        {
            int c = next % cols, r = next / cols;
            next++;
            return (c * cellW + cellW / 2f, canvas.height - (r + 1) * cellH + groundY);
        }

        public void Skip(int cells = 1) => next += cells;

        /// <summary>Paints a look with its pivot at sheet pixel (x, y), scaled from its own pixels per unit to 100.</summary>
        public void Place(LookSize size, Action<Painter> paint, float x, float y, float objectScale = 1)
        {
            var p = new Painter(size.w, size.h);
            paint(p);
            float s = 100f / size.ppu * objectScale;
            int ox = (int)MathF.Round(x - size.PivotX * s), oy = (int)MathF.Round(y - size.PivotY * s);
            int dw = (int)MathF.Round(size.w * s), dh = (int)MathF.Round(size.h * s);
            for (int j = 0; j < dh; j++)
                for (int i = 0; i < dw; i++)
                {
                    int tx = ox + i, ty = oy + j;
                    if ((uint)tx >= (uint)canvas.width || (uint)ty >= (uint)canvas.height) continue;
                    int sx = Math.Min(size.w - 1, (int)(i / s)), sy = Math.Min(size.h - 1, (int)(j / s));
                    int si = (sy * size.w + sx) * 4, di = (ty * canvas.width + tx) * 4;
                    float a = p.rgba[si + 3];
                    if (a <= 0) continue;
                    for (int k = 0; k < 4; k++) canvas.rgba[di + k] = p.rgba[si + k] + canvas.rgba[di + k] * (1 - a);
                }
        }

        public void Shadow(float x, float y, float rx, float ry) => canvas.SoftShadow(x, y, rx, ry);

        public void Dot(float x, float y, Color c) =>
            canvas.Fill((px, py) => MathF.Sqrt((px - x) * (px - x) + (py - y) * (py - y)) - 2, x - 3, y - 3, x + 3, y + 3, c);

        public void Save(string path)
        {
            var tex = new Texture2D(canvas.width, canvas.height);
            canvas.CopyTo(tex, 0, 0);
            PngWriter.Write(tex, path);
        }
    }
}
