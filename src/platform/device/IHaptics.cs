/*
 * Declares the vibration patterns and a switch that the settings popup sets.
 */
namespace PlaitQuest.Platform;

/// <summary>The phone's vibration motor.</summary>
public interface IHaptics
{
    bool Enabled { get; set; }

    void Play(Haptic pattern);
}

public enum Haptic
{
    SoftImpact,
    MediumImpact,
    HeavyImpact,
    Warning,
    Failure,
}
