namespace PlaitQuest.Playtest;

/// <summary>The cells of a row in which she would die, have no room for error, have little, or lose hair.</summary>
internal readonly record struct Dangers(uint Deadly, uint Tight, uint Close, uint Cutting);
