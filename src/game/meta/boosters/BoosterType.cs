namespace StudioTavlo.BoosterSystem;

/// <summary>The timed power-ups. Analytics receives the value's name.</summary>
public enum BoosterType
{
    /// <summary>Pulls hair pick-ups to her.</summary>
    Magnet,

    /// <summary>Doubles the hair that each pick-up gives.</summary>
    x2,

    /// <summary>Only a card of the upgrade list.</summary>
    ComingSoon,
}
