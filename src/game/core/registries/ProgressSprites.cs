namespace PlaitQuest;

/// <summary>The picture that fills on a progress bar, and its shadow.</summary>
public readonly record struct ProgressSprites(ProgressItem itemName, Sprite? fillSprite, Sprite? shadowSprite);
