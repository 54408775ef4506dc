namespace PlaitQuest.Engine;

/// <summary>A component that hears of trigger contacts of the colliders on its object, or of its object's body.</summary>
public interface IContactListener
{
    void ContactBegan(Collider other) { }

    /// <summary>Called on every later step for as long as the two overlap.</summary>
    void ContactHeld(Collider other) { }

    /// <summary>Called when the two move apart, but not when one of them is switched off.</summary>
    void ContactEnded(Collider other) { }
}
