namespace PlaitQuest.Engine;

/// <summary>Cuts a picture into the quads that draw it.</summary>
internal readonly struct PictureQuads(WidgetPen pen, Picture picture, Area area)
{
    /// <summary>Writes up to nine slices, trimmed to a part of the picture given in shares of its size.</summary>
    public void WriteSlices(Area share)
    {
        var shown = new Area(area.At(share.Min), area.At(share.Max));
        var border = picture.Sprite?.Border ?? Vector4.Zero;
        var spriteSize = picture.Sprite?.Size ?? Vector2.One;
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));

        // Corners that would overlap shrink together, so that they stay round.
        var room = area.Size / Vector2.Max(low + high, new Vector2(1e-3f));
        var scale = MathF.Min(picture.BorderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / spriteSize, Vector2.One - high / spriteSize, Vector2.One];

        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var slice = Cell(edges, column, row);
            var part = slice.Intersect(shown);
            if (part.IsEmpty)
                continue;
            var uv = Cell(uvs, column, row);
            foreach (var corner in Anchor.Corners)
                Write(part.At(corner), uv.At((part.At(corner) - slice.Min) / slice.Size));
        }
    }

    /// <summary>Writes a share of a full turn as triangles, each a quad with a doubled corner.</summary>
    public void WriteSector(float turn)
    {
        const int Wedges = 8;
        for (var wedge = 0; wedge < turn * Wedges; wedge++)
        {
            var from = RimAt((float)wedge / Wedges);
            var to = RimAt(MathF.Min(turn, (wedge + 1f) / Wedges));
            foreach (var share in (ReadOnlySpan<Vector2>)[Anchor.Center, from, to, to])
                Write(area.At(share), share);
        }
    }

    private static Vector2 RimAt(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private static Area Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private void Write(Vector2 point, Vector2 uv)
    {
        var color = picture.Color;
        if (picture.Gradient is var (top, bottom))
            color *= Color.Lerp(bottom, top, (point.Y - area.Min.Y) / area.Size.Y);
        pen.Vertex(point, uv, color);
    }
}
