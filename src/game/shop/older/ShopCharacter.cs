namespace PlaitQuest;

/// <summary>Marks the model on the older shop's stage.</summary>
public sealed class ShopCharacter : Component;
