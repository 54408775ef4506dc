namespace PlaitQuest.Engine;

/// <summary>Cuts off whatever of its children lies outside its rectangle, for the eye and for the pointer.</summary>
public sealed class WidgetMask : WidgetPart;
