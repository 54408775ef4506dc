using System.Runtime.InteropServices;

namespace PlaitQuest.Engine;

/// <summary>A frame's flat things, back to front, either in screen pixels (origin bottom left) or in the world.</summary>
public sealed class WidgetBatch
{
    private readonly List<WidgetCommand> commands = [];
    private readonly List<WidgetVertex> vertices = [];

    public ReadOnlySpan<WidgetCommand> Commands => CollectionsMarshal.AsSpan(commands);
    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear()
    {
        commands.Clear();
        vertices.Clear();
    }

    internal void Add(in WidgetCommand command) => commands.Add(command);

    internal void Add(in WidgetVertex vertex) => vertices.Add(vertex);
}
