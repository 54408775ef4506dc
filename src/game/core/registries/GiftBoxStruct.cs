namespace PlaitQuest;

/// <summary>The pictures of one gift box.</summary>
public readonly record struct GiftBoxStruct(Sprite giftBox, Sprite giftBoxBG, Sprite giftBoxShadow);
