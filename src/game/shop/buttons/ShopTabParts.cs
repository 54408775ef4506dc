namespace StudioTavlo.UI;

/// <summary>The widgets of one tab.</summary>
/// <param name="Image">Opaque while chosen, and otherwise as see-through as it was made.</param>
/// <param name="ActiveOffset">How far it moves from its place when chosen.</param>
public sealed record ShopTabParts(Button Button, Picture Image, Vector2 ActiveOffset);
