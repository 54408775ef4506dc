/*
 * Handles a batch of widgets in two stages. Prepare walks the commands, gets each one's texture
 * region from the picture store or the model views, and appends triangles to one vertex list, with
 * a step for each run that shares texture, clip and sort order. Draw replays the steps from
 * nextStep onwards, so it can be called several times with rising orders and other drawing in
 * between. PaintAhead only fills the picture store, for a batch to be drawn later. It overwrites
 * toClip and pixels, which Draw reads too, so Prepare must run again before the next Draw.
 */
using Silk.NET.OpenGL;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>Turns a batch of widgets, on the screen or in the world, into as few draws as its order allows.</summary>
internal sealed class FlatLayer
{
    private readonly PictureStore pictures;
    private readonly ModelViews models;
    private readonly bool inWorld;
    /// <summary>
    /// Kept between frames, so that a text being typed is set once and not for each new letter.
    /// </summary>
    private (TextBlock Block, List<Area> Letters) typing = (default, []);
    private readonly ShaderProgram program;
    private readonly uint layout = Gl.GenVertexArray();
    private readonly uint buffer = Gl.GenBuffer();
    private readonly List<Vertex> vertices = [];
    private readonly List<Step> steps = [];
    private Matrix4x4 toClip;
    private Vector2 pixels;
    private int nextStep;

    public unsafe FlatLayer(PictureStore pictures, ModelViews models, bool inWorld)
    {
        (this.pictures, this.models, this.inWorld) = (pictures, models, inWorld);
        program = new("flat", inWorld ? ["InWorld"] : []);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The offsets follow Vertex: three floats of position end at byte 12, two of texture
        // coordinate at byte 20, then come four of colour. A change to that record's fields must
        // be matched here.
        PointAt(0, 3, sizeof(Vertex), 0);
        PointAt(1, 2, sizeof(Vertex), 12);
        PointAt(2, 4, sizeof(Vertex), 20);
    }

    /// <summary>Paints whatever is new. That may draw models, so it comes before the target is drawn into.</summary>
    public void Prepare(WidgetBatch batch, in Matrix4x4 batchToClip, RenderTarget target)
    {
        (toClip, pixels, nextStep) = (batchToClip, new(target.Width, target.Height), 0);
        vertices.Clear();
        steps.Clear();
        var view = new Frustum(toClip);
        foreach (ref readonly var command in batch.Commands)
        {
            var corners = batch.Vertices.Slice(command.FirstVertex, command.VertexCount);
            // Culling comes before the region is asked for, so a sign out of view costs no
            // painting.
            if (inWorld && !view.Touches(BoundsOf(command, corners)))
                continue;
            if (command.Kind == WidgetCommandKind.Text)
                AddText(command);
            else
                AddQuads(command, corners, RegionOf(command, corners));
        }
        Stream(buffer, vertices);
    }

    /// <summary>Paints the pictures of a batch that will be drawn later, while the frame has time. Whether it got through.</summary>
    public bool PaintAhead(WidgetBatch batch, in Matrix4x4 batchToClip, RenderTarget target, TimeSpan budget)
    {
        (toClip, pixels) = (batchToClip, new(target.Width, target.Height));
        foreach (ref readonly var command in batch.Commands)
        {
            // The time runs from the start of the frame, not of this call. It is checked between
            // commands, so one slow picture can still overrun it.
            if (!pictures.HasTime(budget))
                return false;
            // Models are left out: their pictures are drawn anew at each request, so nothing would
            // be gained early.
            if (command.Kind == WidgetCommandKind.Text)
                pictures.Get(command.Text, SharpnessOf(command), inWorld);
            else if (command.Model is null)
                RegionOf(command, batch.Vertices.Slice(command.FirstVertex, command.VertexCount));
        }
        return true;
    }

    /// <summary>Draws what has not been drawn yet, up to and including a sort order.</summary>
    public void Draw(int lastOrder = int.MaxValue)
    {
        program.Use();
        program.Set("uFlatToClip", toClip);
        Gl.BindVertexArray(layout);
        Gl.Enable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        Switch(EnableCap.DepthTest, inWorld);

        // A sign is pulled towards the eye, so that it wins against the face it is written on.
        var extra = inWorld ? EnableCap.PolygonOffsetFill : EnableCap.ScissorTest;
        Gl.PolygonOffset(-1, -4);
        Gl.Enable(extra);
        // Stops at the first step above lastOrder and resumes there next time. With orders 0, 0
        // and 5, Draw(0) draws two steps and a later Draw() the third.
        for (; nextStep < steps.Count && steps[nextStep].SortOrder <= lastOrder; nextStep++)
        {
            var step = steps[nextStep];
            var clip = step.Clip.Intersect(new(Vector2.Zero, Screen.Size));
            // Both edges are rounded, not the width, so clips that share an edge also meet in
            // pixels. An empty clip can give a negative size, which is held at zero before the
            // cast to uint.
            var (from, to) = (
                Vector2.Round(clip.Min * pixels / Screen.Size),
                Vector2.Round(clip.Max * pixels / Screen.Size)
            );
            Gl.Scissor((int)from.X, (int)from.Y, (uint)Math.Max(0, to.X - from.X), (uint)Math.Max(0, to.Y - from.Y));
            step.Texture.Bind();
            Gl.DrawArrays(PrimitiveType.Triangles, step.First, (uint)step.Count);
            CountDraw(step.Count / 3);
        }
        Gl.Disable(extra);
    }

    private Region RegionOf(in WidgetCommand command, ReadOnlySpan<WidgetVertex> corners)
    {
        // Corners 1 and 2 span the width, 0 and 1 the height.
        if (command.Model?.Camera is { } camera)
            return models.Draw(camera, new(Apart(corners[1], corners[2]), Apart(corners[0], corners[1])));
        if (command.Sprite is not { } sprite)
            return pictures.Plain;

        // A sliced picture needs only the sharpness of its corners; its stretched middle has no detail.
        var sliced = sprite.Border != Vector4.Zero;
        // A plain picture takes the sharper of its two directions: 100 by 100 units shown on 200
        // by 50 pixels gives ratios 2 and 0.5, so 2 is used. A sliced one takes the lower, hence
        // the start at the greatest value.
        var sharpness = sliced ? float.MaxValue : 0;
        for (var i = 0; i < 2; i++)
        {
            var units = ((corners[i + 1].Uv - corners[i].Uv) * sprite.Size).Length();
            // An edge that covers no part of the picture has no ratio, and would divide by zero.
            if (units < 1e-3f)
                continue;
            var ratio = Apart(corners[i], corners[i + 1]) / units;
            sharpness = sliced ? Math.Min(sharpness, ratio) : Math.Max(sharpness, ratio);
        }
        return pictures.Get(sprite, sharpness);
    }

    private void AddText(in WidgetCommand command)
    {
        var (center, matrix) = (command.Matrix.Translation, command.Matrix);
        var (region, area) = pictures.Get(command.Text, SharpnessOf(command), inWorld);

        // Upright text at its own size starts on a whole pixel, which keeps it crisp.
        if (!inWorld && matrix.M12 == 0 && Math.Abs(matrix.M11 - 1) < 1e-3f)
        {
            // Target pixels for each screen unit. At 1.5, a centre at 10.5 becomes 15.75, rounds
            // to 16 and returns as about 10.67.
            var scale = pixels.Y / Screen.Height;
            matrix.Translation = Vector3.Round(center * scale) / scale;
        }

        if (command.Typed >= 1)
        {
            AddTextPart(command, matrix, region, area, area);
            return;
        }

        // Typing uncovers the finished picture, so that it isn't painted anew for every letter.
        if (typing.Block != command.Text)
            typing = (command.Text, new Typesetter(command.Text).LinesBeforeLetters());
        // With 20 letters and Typed at 0.5 this is entry 10. All above that line's top is shown
        // whole, then the line as far as its area reaches.
        var line = typing.Letters.ElementAtOrDefault((int)(command.Typed * typing.Letters.Count));
        AddTextPart(command, matrix, region, area, area.Intersect(new(area.Min with { Y = line.Max.Y }, area.Max)));
        AddTextPart(command, matrix, region, area, area.Intersect(line));
    }

    private float SharpnessOf(in WidgetCommand text)
    {
        var (center, matrix) = (text.Matrix.Translation, text.Matrix);
        // Measures one unit along each of the text's axes in pixels and takes the longer, so a
        // stretched text is sharp enough both ways.
        return Math.Max(Apart(center, center + matrix.X.AsVector3()), Apart(center, center + matrix.Y.AsVector3()));
    }

    private void AddTextPart(in WidgetCommand command, in Matrix4x4 matrix, in Region region, Area whole, Area part)
    {
        if (part.IsEmpty)
            return;
        Span<WidgetVertex> corners = stackalloc WidgetVertex[4];
        for (var i = 0; i < 4; i++)
        {
            // The quad shrinks to the part while its coordinates stay relative to the whole, so
            // letters don't move or stretch as they appear. The left 40 of 100 units gets
            // coordinates 0 to 0.4.
            var point = part.At(Mesh.Quad.Uvs![i]);
            corners[i] = new(
                Vector3.Transform(new(point, 0), matrix),
                (point - whole.Min) / whole.Size,
                new(1, 1, 1, command.Alpha)
            );
        }
        AddQuads(command, corners, region);
    }

    private void AddQuads(in WidgetCommand command, ReadOnlySpan<WidgetVertex> corners, in Region region)
    {
        var step = new Step(region.Texture, command.Clip, command.SortOrder, vertices.Count, 0);
        // Compares texture, clip and sort order with the last step only. Joining an earlier one
        // would change what is painted over what.
        if (steps.Count == 0 || steps[^1] with { First = step.First, Count = 0 } != step)
            steps.Add(step);

        for (var quad = 0; quad < corners.Length; quad += 4)
            foreach (var index in Mesh.Quad.Indices)
            {
                var corner = corners[quad + index];
                vertices.Add(new(corner.Position, region.At(corner.Uv), Bitmaps.Premultiplied(corner.Color)));
            }
        steps[^1] = steps[^1] with { Count = vertices.Count - steps[^1].First };
    }

    private static Bounds BoundsOf(in WidgetCommand command, ReadOnlySpan<WidgetVertex> corners)
    {
        if (command.Kind == WidgetCommandKind.Text)
            return Bounds.Around(Vector3.Zero, new(command.Text.Box, 0)).Transformed(command.Matrix);

        // Starts from a real corner, since an empty box at the origin would stretch the bounds to
        // there.
        var box = new Bounds(corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            box = box.Including(corner.Position);
        return box;
    }

    private float Apart(in WidgetVertex a, in WidgetVertex b) => Apart(a.Position, b.Position);

    /// <summary>The distance between two points in the target's pixels.</summary>
    private float Apart(Vector3 a, Vector3 b) => Vector2.Distance(ToPixel(a), ToPixel(b));

    private Vector2 ToPixel(Vector3 point)
    {
        // Clip space is two units wide, hence the half. The target's centre isn't added, as only
        // distances are taken from this. The floor on W keeps a point at or behind the eye from
        // dividing by zero or flipping over.
        var clip = Vector4.Transform(point, toClip);
        return clip.AsVector2() / Math.Max(clip.W, 0.1f) * pixels / 2;
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Color);

    private readonly record struct Step(GpuTexture Texture, Area Clip, int SortOrder, int First, int Count);
}
