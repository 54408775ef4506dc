namespace StudioTavlo.UI;

/// <summary>How a panel or popup was opened. Analytics receives the value's name.</summary>
public enum OpenType : byte
{
    /// <summary>The player opened it.</summary>
    self_open,

    /// <summary>The game opened it by itself.</summary>
    forced_open,
}
