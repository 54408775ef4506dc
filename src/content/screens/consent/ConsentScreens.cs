/*
 * Builds the consent canvas from the response: a main page with one row for each of three options,
 * and a hidden detail page for each row. Arrows and back buttons are GDPRNavigationButtons that
 * name the page to leave and the page to open, so moving about needs no other controller. Build
 * returns the canvas, the switches in option order and the play button, from which the caller can
 * read the choices. Missing texts turn into empty ones.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The consent pages, made from the texts of the publisher's open answer.</summary>
public static class ConsentScreens
{
    private const float Width = 960;

    // Rows hang from the middle of the screen, as shares of its height.
    private const float FirstRowBottom = 0.375f;
    /// <summary>
    /// Slightly more than RowHeight, so that neighbouring rows can't overlap; OptionRow takes
    /// another 30 off the card to make a visible gap.
    /// </summary>
    private const float RowStep = 0.126f;
    private const float RowHeight = 0.125f;

    // One picture for each of the three points: ads, analytics, privacy.
    private static readonly Sprite[] PageIcons = [Icons.AdPlay, Icons.Checklist, Icons.Shield];

    /// <summary>
    /// The main page is made first because the detail pages need it as the target of their back
    /// buttons.
    /// </summary>
    public static ConsentPages Build(OpenResponse response)
    {
        var main = Group(
            "main",
            Sunburst(1200).Top(210),
            Icon(Icons.Logo, 440).Top(210),
            TextCard(response.gdpr_body_text, 540).Top(670)
        );
        var root = Page(main).Named("gdpr");
        List<Toggle> toggles = [];
        (string? Text, GDPROptionDetailModel? Detail)[] options =
        [
            (response.gdpr_option_1, response.gdpr_option_1_data),
            (response.gdpr_option_2, response.gdpr_option_2_data),
            (response.gdpr_option_3, response.gdpr_option_3_data),
        ];
        // The index ties a row, its page and its switch together, and the toggles are added in the
        // same order, so toggles[0] belongs to option 1. An option without detail data still gets
        // a row and a page; its action then comes from an empty model and its Url is empty.
        foreach (var (index, (text, detail)) in options.Index())
        {
            var page = DetailPage(index + 1, detail?.data, main);
            var arrow = new GDPRNavigationButton
            {
                Action = GDPRNavigationButton.ActionOf(detail ?? new()),
                CurrentPage = main.Owner,
                Page = page.Owner,
                Url = detail?.data ?? "",
            };
            // The middle of the row, measured from the bottom of the screen. Index 0 gives 0.375 +
            // 0.0625 = 0.4375 of the height, index 1 gives 0.3115 and index 2 gives 0.1855.
            var height = (FirstRowBottom - RowStep * index + RowHeight / 2) * Screen.Height;
            main.Holding(OptionRow(index + 1, text, arrow, out var toggle).Bottom(height));
            root.Holding(page);
            toggles.Add(toggle);
        }

        var play = GlossButton("PLAY", Tone.Go, 620).Named("play").Bottom(130);
        main.Holding(play.With(new GDPRNavigationButton { Action = GDPRButtonAction.PLAY }));
        // Order 1 puts the canvas over the loader's overlay, which is at 0.
        return new ConsentPages(Overlay("OrvaneCanvas", 1, root).Owner, toggles, play);
    }

    /// <summary>
    /// The switch is assigned to the out parameter inside the argument list, so the row holds the
    /// very toggle that the caller gets.
    /// </summary>
    private static Picture OptionRow(int number, string? text, GDPRNavigationButton arrow, out Toggle toggle) =>
        Card(
                Width,
                RowHeight * Screen.Height - 30,
                toggle = Switch().Named($"switch_{number}").Left(140),
                Paragraph(text ?? "").Aligned(TextAlignment.Left).Stretched(270, 20, 200, 20),
                IconButton(Icons.ArrowRight, Tone.Info, 112).Named($"arrow_{number}").Right(96).With(arrow)
            )
            .Named($"option_{number}");

    private static Widget DetailPage(int number, string? text, Widget main)
    {
        // Pages count from 1 and icons from 0, hence the subtraction. The remainder keeps the
        // index in range: a fourth page would start again with the first icon.
        var page = Group(
                $"page{number}",
                Sunburst(1300).Top(600),
                Icon(PageIcons[(number - 1) % PageIcons.Length], 460).Top(600).With(new Sway(0, 8)),
                TextCard(text, 520, 48).Top(1200)
            )
            .Hidden();
        // The mirror of the row's arrow: this page is left and the main page opened.
        var back = new GDPRNavigationButton
        {
            Action = GDPRButtonAction.OPEN_PAGE,
            CurrentPage = page.Owner,
            Page = main.Owner,
        };
        return page.Holding(GlossButton("BACK", Tone.Neutral, 620).Named("back").Bottom(130).With(back));
    }

    private static Picture TextCard(string? text, float height, float size = 42)
    {
        // The paragraph is 840 wide, inside a scroller of 900 and a card of 960, so a long text
        // scrolls within the card instead of growing it.
        var paragraph = Paragraph(text ?? "", Width - 120, size).Rich();
        return Card(Width, height, Scroller(Width - 60, height - 50, Column(0, paragraph).Padded(30, 16)));
    }
}
