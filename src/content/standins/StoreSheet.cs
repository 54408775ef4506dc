/*
 * Builds the dimmed sheet on which the player accepts or declines a purchase in the local store.
 * StandInScreens calls it with the product on offer; the wording is fixed, and only the price line
 * comes from the product. The two buttons pass the answer to the store's Cancel and Confirm.
 * Nothing here closes the sheet: its presenter in StandInScreens follows store.Offered.
 */
using System.Globalization;
using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The local store's confirmation sheet.</summary>
public static class StoreSheet
{
    public static Component Build(LocalStore store, Product product)
    {
        // The invariant culture keeps the decimal point whatever the device's language: a price of
        // 2.5 in EUR reads "2.50 EUR".
        var price = $"{product.Price.ToString("0.00", CultureInfo.InvariantCulture)} {product.Currency}";
        var sheet = Sheet(
            940,
            Ribbon(Text("TEST STORE").Says(TextName.TEST_STORE), Tone.Info, 580, 150).Top(6),
            Well(
                    940,
                    300,
                    Icon(Icons.NoAds, 220).Left(150),
                    InkText("No ads", 68)
                        .Says(TextName.STORE_NO_ADS)
                        .Aligned(TextAlignment.Left)
                        .Stretched(300, 36, 300, 170),
                    InkText(price, 48).Tinted(Tone.Go.Lip).Aligned(TextAlignment.Right).Stretched(620, 44, 44, 170),
                    Paragraph("Removes the banner and the ads between levels.", size: 40)
                        .Says(TextName.STORE_NO_ADS_TEXT)
                        .Tinted(Palette.SoftInk)
                        .Aligned(TextAlignment.Left)
                        .Stretched(300, 136, 40, 36)
                )
                .Top(290),
            Row(
                    18,
                    Icon(Icons.Info, 64),
                    InkText("This is a test store. No money is charged.", 36).Says(TextName.TEST_STORE_NOTE)
                )
                .Top(520),
            GlossButton("CANCEL", Tone.Neutral, 420)
                .Says(TextName.CANCEL)
                .Bottom(230, -250)
                .As(out var storeCancelButton),
            GlossButton("BUY", Tone.Go, 480).Says(TextName.BUY).Bottom(230, 220).As(out var storeBuyButton)
        );
        // The buttons can be wired only now, since As hands them out while the sheet is being
        // built.
        storeCancelButton.Clicked += store.Cancel;
        storeBuyButton.Clicked += store.Confirm;
        return Dimmer(sheet).Named("StoreSheet");
    }
}
