namespace PlaitQuest.Playtest;

/// <summary>Marks a static method that plays to something and calls <see cref="Pictures.Take"/> there.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourStopAttribute : Attribute;
