/*
 * Draws round cartoon faces as vector sprites, so the leaderboard needs no picture for any name.
 * Of folds a name into a face number and Player has a fixed number; both hand it to Face, which
 * picks the colours and the hair from the tables by remainders of that number. Nothing is stored
 * or random here, so the same number leads to the same choices.
 */
namespace PlaitQuest.Content;

/// <summary>Little faces for the leaderboard's rows. A name always gets the same one.</summary>
public static class Avatars
{
    /// <summary>
    /// Eight hair colours times three skins: as 8 and 3 share no factor, the numbers 0 to 23 each
    /// give a different pair. Shortening either table makes some pairs repeat.
    /// </summary>
    private const int Faces = 24;

    private static readonly string[] Hair =
    [
        "#FFB52E",
        "#8A4B2D",
        "#FF6FB5",
        "#4A3470",
        "#F0642E",
        "#9A6BFF",
        "#36C9C6",
        "#FFE08A",
    ];
    private static readonly string[] Skin = ["#FFE2CC", "#F2B98F", "#B9774F"];
    private static readonly string[] Backs = ["#BDEBFF", "#FFD3EA", "#D6F7C4", "#FFF0B0", "#DDCBFF"];

    // What shows behind the head: long hair, two buns, a bob and bunches.
    private static readonly string[] Styles =
    [
        """<path d="M64 18C30 18 24 46 26 70 27 88 24 96 26 104Q64 128 102 104C104 96 101 88 102 70 104 46 98 18 64 18Z"/>""",
        """<circle cx="33" cy="36" r="15"/><circle cx="95" cy="36" r="15"/><circle cx="64" cy="62" r="37"/>""",
        """<path d="M64 20C32 20 24 48 25 72Q26 96 44 96H84Q102 96 103 72C104 48 96 20 64 20Z"/>""",
        """<path d="M34 46C10 50 12 84 24 98Q38 84 34 46ZM94 46C118 50 116 84 104 98Q90 84 94 46Z"/><circle cx="64" cy="59" r="36"/>""",
    ];

    public static Sprite Player => Face(2);

    /// <summary>
    /// Taking the remainder at each letter keeps the product within an int, however long the name.
    /// "Al" gives 65, then 65 * 31 + 108 = 2123, and 2123 % 24 is face 11. A null or empty name
    /// gets face 0, and different names may share a face.
    /// </summary>
    public static Sprite Of(string? name) =>
        Face((name ?? "").Aggregate(0, (hash, letter) => (hash * 31 + letter) % 9973) % Faces);

    /// <summary>
    /// The ellipse at the bottom edge takes the hair colour three places on, so it never matches
    /// the hair behind the head. Face 11 has back 1, hair 3, style (3 + 1) % 4 = 0 and skin 0.
    /// </summary>
    private static Sprite Face(int number) =>
        Skins.Draw(
            $"avatar {number}",
            128,
            128,
            default,
            () =>
                $"""
                    <clipPath id="round"><circle cx="64" cy="64" r="60"/></clipPath>
                    <circle cx="64" cy="64" r="60" fill="{Backs[number % Backs.Length]}"/>
                    <g clip-path="url(#round)" stroke="{Palette.Ink.ToHex()}" stroke-width="4.5" stroke-linejoin="round" stroke-linecap="round">
                    <g fill="{Hair[number % Hair.Length]}">{Styles[(number / 3 + number / 8) % Styles.Length]}</g>
                    <ellipse cx="64" cy="128" rx="32" ry="24" fill="{Hair[(number + 3) % Hair.Length]}"/>
                    <path d="M36 64Q60 60 72 42 79 58 92 64C94 88 81 101 64 101S34 88 36 64Z" fill="{Skin[
                        (number + 1) % Skin.Length
                    ]}"/>
                    <path d="M52 73V77M76 73V77" stroke-width="7"/><path d="M58 87Q64 92 70 87" fill="none" stroke-width="3.5"/>
                    <path d="M39 48Q44 35 57 31" fill="none" stroke="#fff" opacity=".6"/>
                    </g>
                    <circle cx="64" cy="64" r="60" fill="none" stroke="{Palette.Ink.ToHex()}" stroke-width="6"/>
                    """
        );
}
