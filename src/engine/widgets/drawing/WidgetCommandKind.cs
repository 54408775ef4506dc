namespace PlaitQuest.Engine;

/// <summary>What a <see cref="WidgetCommand"/> draws.</summary>
public enum WidgetCommandKind
{
    Quads,
    Text,
    Model,
}
