/*
 * Turns the frame's list of UI quads into batched draws on a destination. Draw first prepares the
 * textures that depend on rendering, then binds the destination and adds the quads in list order,
 * so that later ones cover earlier ones. Glyphs and small drawings come from the shared atlas,
 * large drawings from textures of their own, and maps from the map painter. The scissor follows
 * each quad's clip, and the batch is flushed before it changes. Draw sets the zoom that glyph and
 * drawing sizes are reckoned with, so it must be set before any quad is added.
 */
using Silk.NET.OpenGL;

namespace Holdout.Desktop;

/// <summary>Draws the screens. Letters and drawings are rasterised for the real size of the window.</summary>
internal sealed class ScreenPainter
{
    /// <summary>
    /// Limits each side by itself; a drawing cut down on one side only is stretched back by its
    /// quad.
    /// </summary>
    private const int LargestDrawing = 4096;

    private static readonly Matrix4x4 ToClip = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);

    private readonly QuadBatch batch;
    private readonly TextureStore textures;
    private readonly ScreenAtlas atlas;
    private readonly MapPainter maps;
    private readonly GpuCache<SvgTexture, SvgDrawing> parsed = new(texture => new SvgDrawing(texture.Svg));
    private readonly GpuCache<(SvgTexture Texture, int Width, int Height), GpuTexture> largeDrawings;

    /// <summary>Real pixels to one of the fixed screen.</summary>
    private float zoom;

    public ScreenPainter(QuadBatch batch, TextureStore textures, MapPainter maps)
    {
        (this.batch, this.textures, this.maps) = (batch, textures, maps);
        // The atlas flushes the batch before it empties, so quads already added are drawn while
        // their regions still hold their pictures.
        atlas = new ScreenAtlas(batch.Flush);
        // Made here and not in an initialiser, because it reads another field of the instance.
        largeDrawings = new(key =>
        {
            using var bitmap = parsed[key.Texture].Rasterise(key.Width, key.Height);
            return GpuTexture.From(bitmap);
        });
    }

    /// <summary>
    /// The atlas needs no sweep, since it empties itself when full.
    /// </summary>
    public void Sweep()
    {
        parsed.Sweep();
        largeDrawings.Sweep();
    }

    public void Draw(Destination screen, float share)
    {
        var quads = UiDrawList.Build(share);
        // Done before the destination is bound, so that preparing a texture cannot disturb the
        // target or the scissor halfway through the quads.
        foreach (ref readonly var quad in quads)
        {
            if (quad.Texture is TargetTexture target && maps.Draws(target))
                maps.Prepare(target);
            else if (quad.Texture is ModelTexture or TargetTexture)
                textures.Get(quad.Texture);
        }

        zoom = (float)screen.Height / Screen.Height;
        screen.Bind();
        batch.Begin(ToClip, behindSolids: false);
        Gl.Enable(EnableCap.ScissorTest);
        ScreenRect clip = default;
        foreach (ref readonly var quad in quads)
        {
            if (quad.Clip != clip)
                Clip(clip = quad.Clip, screen);
            if (quad.IsGlyph)
                DrawGlyph(quad);
            else if (quad.Texture is TargetTexture target && maps.Draws(target))
                DrawMap(quad, clip, screen);
            else
                DrawPatch(quad);
        }
        // The last quads must be drawn while their scissor still applies.
        batch.Flush();
        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Covers whatever is bound with one texture.</summary>
    public void Fill(GpuTexture texture)
    {
        // With the identity matrix the corners are clip coordinates already: 0 and 1 become -1 and
        // 1.
        batch.Begin(Matrix4x4.Identity, behindSolids: false);
        batch.Add(texture, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        batch.Flush();

        static QuadCorner Corner(int x, int y) => new(new Vector3(2 * x - 1, 2 * y - 1, 0), new Vector2(x, y), uint.MaxValue);
    }

    /// <summary>How much larger than its own size the quad shows its drawing. The slices of a frame count as unscaled.</summary>
    private static float Magnification(in UiQuad quad, Vector2 size)
    {
        // Each ratio compares a side's length with the stretch of drawing it shows: a drawing 100
        // wide, shown whole on a side of 150, gives 1.5.
        var (across, up) = (quad.UvB - quad.UvA, quad.UvD - quad.UvA);
        var wide = (quad.B - quad.A).Length() / (across * size).Length();
        var high = (quad.D - quad.A).Length() / (up * size).Length();
        // Only an axis that shows the whole drawing counts. A quad whose upper corners coincide is
        // a triangle and goes by its lower side.
        return (across.X > 0.999f, up.Y > 0.999f) switch
        {
            _ when quad.C == quad.D => wide,
            (true, true) => MathF.Min(wide, high),
            (true, false) => wide,
            (false, true) => high,
            _ => 1,
        };
    }

    /// <summary>Painted textures repeat, so filtering at the very edge would bring in the opposite one.</summary>
    private static ScreenRect WithinEdgePixels(PaintedTexture texture)
    {
        // For a texture 4 pixels wide the region runs from 0.125 to 0.875, the centres of the
        // outer pixels.
        var pixel = Vector2.One / new Vector2(texture.Width, texture.Height);
        return new(pixel / 2, Vector2.One - pixel);
    }

    private void Clip(ScreenRect area, Destination screen)
    {
        // Scissor state applies when quads are drawn, not when they are added, so those waiting
        // must go out under the old one.
        batch.Flush();
        var scale = new Vector2(screen.Width, screen.Height) / Screen.Size;
        var (low, high) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        // Empty overlaps can give a negative size, which must become zero before the cast to
        // unsigned.
        Gl.Scissor(screen.X + (int)low.X, screen.Y + (int)low.Y, (uint)MathF.Max(0, high.X - low.X), (uint)MathF.Max(0, high.Y - low.Y));
    }

    /// <summary>A plan camera's target, laid on the screen at once instead of being drawn into a texture first.</summary>
    private void DrawMap(in UiQuad quad, ScreenRect clip, Destination screen)
    {
        maps.DrawPlan(quad, batch);
        // Flushes the plan under the quad's own clip, then keeps the markers inside the map. The
        // last call flushes them and restores the clip that Draw believes is set.
        Clip(MapPainter.Bounds(quad).Overlap(clip), screen);
        maps.DrawMarkers(quad, batch, atlas.Texture, atlas.White.Centre);
        Clip(clip, screen);
    }

    private void DrawPatch(in UiQuad quad)
    {
        var (texture, region) = quad.Texture switch
        {
            null => (atlas.Texture, atlas.White),
            SvgTexture drawing => Rasterised(drawing, Magnification(quad, new Vector2(drawing.Width, drawing.Height))),
            PaintedTexture painted => (textures.Get(painted), WithinEdgePixels(painted)),
            _ => (textures.Get(quad.Texture), ScreenRect.Unit),
        };
        var (bottom, top) = (QuadCorner.Paint(quad.Bottom), QuadCorner.Paint(quad.Top));
        batch.Add(
            texture,
            new(new Vector3(quad.A, 0), region.At(quad.UvA), bottom),
            new(new Vector3(quad.B, 0), region.At(quad.UvB), bottom),
            new(new Vector3(quad.C, 0), region.At(quad.UvC), top),
            new(new Vector3(quad.D, 0), region.At(quad.UvD), top));
    }

    private (GpuTexture, ScreenRect) Rasterised(SvgTexture drawing, float magnification)
    {
        // In steps of a third of an octave, rounded up: a tweened size then needs few copies, and none is blurred.
        var steps = float.IsFinite(magnification) ? MathF.Ceiling(MathF.Log2(Math.Clamp(magnification, 0.1f, 16)) * 3 - 0.2f) : 0;
        // A magnification of 1.5 gives step 2, about 1.59 times; 1.04 still gives step 0, thanks
        // to the 0.2 taken off. One that is not finite counts as 1.
        var scale = MathF.Pow(2, steps / 3) * zoom;
        var width = Math.Clamp((int)MathF.Round(drawing.Width * scale), 1, LargestDrawing);
        var height = Math.Clamp((int)MathF.Round(drawing.Height * scale), 1, LargestDrawing);
        return Math.Max(width, height) > ScreenAtlas.LargestDrawing
            ? (largeDrawings[(drawing, width, height)], ScreenRect.Unit)
            : (atlas.Texture, atlas.Find(drawing, width, height, parsed));
    }

    private void DrawGlyph(in UiQuad quad)
    {
        // The glyph's box is measured along these two sides, so a slanted or turned quad carries
        // its letter with it.
        var (pen, across, up) = (quad.A, quad.B - quad.A, quad.D - quad.A);
        var (region, box) = atlas.Find(Glyph.Of(quad, up.Length() * zoom));
        // Level text is moved to a whole row of real pixels: at a zoom of 1.5, a height of 10.5
        // becomes 16 / 1.5, about 10.67.
        if (across.Y == 0)
            pen.Y = MathF.Round(pen.Y * zoom) / zoom;
        // The box covers only part of the quad's height, so its edges take the colours that the
        // quad's gradient has there.
        var (bottom, top) = (QuadCorner.Paint(quad.Bottom.Mix(quad.Top, box.Y)), QuadCorner.Paint(quad.Bottom.Mix(quad.Top, box.Max.Y)));
        batch.Add(atlas.Texture, Corner(0, 0, bottom), Corner(1, 0, bottom), Corner(1, 1, top), Corner(0, 1, top));

        QuadCorner Corner(int x, int y, uint paint)
        {
            var place = box.At(new Vector2(x, y));
            return new(new Vector3(pen + across * place.X + up * place.Y, 0), region.At(new Vector2(x, y)), paint);
        }
    }
}
