namespace StudioTavlo;

/// <summary>The look of one tier.</summary>
/// <param name="tierPlayerCellColors">The colours of its rows: for even ranks, then for odd ones.</param>
/// <param name="tierTextColor">The outline of its name.</param>
/// <param name="tierBgColor">The gradient of its heading and its frames.</param>
public sealed record SpecialCellColorInfo(
    Color[] tierPlayerCellColors,
    Color tierTextColor,
    (Color Top, Color Bottom) tierBgColor,
    Sprite tierSprite
);
