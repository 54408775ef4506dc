namespace StudioTavlo.UI;

/// <summary>One level on the gift bar, with the stretch of line that leads up to it.</summary>
public sealed record GiftNode(SceneObject Root, Picture Disc, Label Number, SceneObject? PassedLine);
