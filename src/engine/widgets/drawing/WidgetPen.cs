/*
 * Turns a visual's own coordinates into batch entries. For quads, the caller notes NextVertex,
 * writes corners with Vertex, then passes the noted index to Quads, which covers them with one
 * command. Text needs no vertices and adds its command directly. Commands are drawn in the order
 * they are added, so later calls land on top.
 */
namespace PlaitQuest.Engine;

/// <summary>Writes one visual into a batch, carrying the pose, fade and mask that it inherits.</summary>
internal readonly record struct WidgetPen(WidgetBatch Batch, Matrix4x4 Matrix, float Alpha, Area Clip, int SortOrder)
{
    public int NextVertex => Batch.Vertices.Length;

    /// <summary>
    /// The pose and fade are baked in here, so a quad's command carries neither.
    /// </summary>
    public void Vertex(Vector2 point, Vector2 uv, Color color) =>
        Batch.Add(
            new WidgetVertex(Vector3.Transform(new Vector3(point, 0), Matrix), uv, color with { A = color.A * Alpha })
        );

    /// <summary>Makes a command of the vertices written since <paramref name="firstVertex"/>.</summary>
    public void Quads(int firstVertex, Sprite? sprite, ModelView? model = null)
    {
        // A visual that wrote no corners adds no command.
        if (NextVertex == firstVertex)
            return;
        Batch.Add(
            new WidgetCommand
            {
                Kind = model is null ? WidgetCommandKind.Quads : WidgetCommandKind.Model,
                SortOrder = SortOrder,
                Clip = Clip,
                Sprite = sprite,
                Model = model,
                FirstVertex = firstVertex,
                VertexCount = NextVertex - firstVertex,
            }
        );
    }

    /// <summary>
    /// The shift to the centre is applied before the pose, so the centre is given in the visual's
    /// own space. Fades multiply: 0.5 under an inherited 0.5 gives 0.25.
    /// </summary>
    public void Text(in TextBlock text, Vector2 center, float alpha, float typed) =>
        Batch.Add(
            new WidgetCommand
            {
                Kind = WidgetCommandKind.Text,
                SortOrder = SortOrder,
                Clip = Clip,
                Text = text,
                Matrix = Matrix4x4.CreateTranslation(center.X, center.Y, 0) * Matrix,
                Alpha = alpha * Alpha,
                Typed = typed,
            }
        );
}
