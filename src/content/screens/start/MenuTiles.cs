/*
 * Makes the tiles that StartScreen stacks in its two side rails. A plain tile hands its button out
 * through a parameter and returns the holder around it, so that MainPanel can wire the button
 * while the rail places the holder. The leaderboard, event and offer tiles return a view component
 * instead, which sits on the holder and already has its button and its time label. ShopTile and
 * StartLonger build on Holder too, and ShopTile on SecondIcon.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The square buttons down the sides of the start screen, each in the holder that shows and hides it.</summary>
public static class MenuTiles
{
    /// <summary>
    /// The holder takes its size from the tile at the moment of the call, so size the tile first.
    /// </summary>
    public static Widget Holder(string name, TavloButton tile) =>
        Slot(tile.Widget.Width, tile.Widget.Height, tile).Named(name);

    public static Widget Boosters(out TavloButton button, out SceneObject badge)
    {
        button = Tile(Icons.Bolt, "", Tone.Info)
            .Says(TextName.BOOSTERS)
            .Named("BoosterUpgradeButton")
            .Reports("booster_upgrade_button");
        // The badge starts hidden and goes out to the caller, which passes it to MainPanel as
        // ExclamationMark.
        badge = Badge(out _).Hidden().Owner;
        return Holder("BoostersTile", button.Holding(badge));
    }

    public static Widget Missions(out TavloButton button)
    {
        button = Tile(Icons.Checklist, "", Tone.Neutral)
            .Says(TextName.MISSIONS)
            .Named("DailyMissionsButton")
            .Reports("daily_missions_button");
        // Hidden applies to the holder, not to the button inside, so showing the button alone
        // would not bring the tile back.
        return Holder("MissionsTile", button).Hidden();
    }

    public static LeaderboardMenuView Leaderboard(out SceneObject oldIcon, out SceneObject newIcon)
    {
        var tile = Tile(Icons.Trophy, "", Tone.Info).Named("LeaderboardButton").AsksAs("leaderboard_button");
        tile.Label!.With(new WeekCountdown());
        var loading = Disc(Palette.Shade, 130).Holding(LeaderboardParts.Spinner(96, Color.White)).At(0, 12).Hidden();
        (oldIcon, newIcon) = (tile.Icon!.Owner, SecondIcon(tile, Icons.MedalGold).Owner);
        return Holder("LeaderboardTile", tile.Holding(loading))
            .Becomes(
                new LeaderboardMenuView
                {
                    LeaderboardButton = tile,
                    TimerText = tile.Label!,
                    LoadingObject = loading.Owner,
                }
            );
    }

    public static Widget BonusLevel(out TavloButton button)
    {
        button = Tile(Icons.Crown, "", Tone.Ad)
            .Says(TextName.BONUS)
            .Named("BonusLevelButton")
            .Reports("bonus_level_button");
        return Holder("BonusLevelTile", button);
    }

    public static SeasonalEventButton Event(ThemeType theme, Sprite icon, Tone tone)
    {
        var tile = Tile(icon, NuskUtil.Text(LangVal.EVENT), tone).Named("EventButton").AsksAs("event_icon");
        tile.Label!.CountingDown(out var countdown);
        // The holder is named after the theme, which tells the three event tiles apart in the
        // scene; their buttons share one name.
        return Holder(theme.ToString(), tile)
            .Hidden()
            .Becomes(
                new SeasonalEventButton
                {
                    Theme = theme,
                    Button = tile,
                    TimeText = countdown,
                }
            );
    }

    public static MummyOfferMenuView Offer()
    {
        var tile = Tile(Icons.GiftClosed, NuskUtil.Text(LangVal.OFFER), Tone.Ad).Named("MummyOfferButton");
        tile.Label!.CountingDown(out var countdown);
        return Holder("OfferTile", tile)
            .Hidden()
            .Becomes(new MummyOfferMenuView { OpenPanelButton = tile, TimerText = countdown });
    }

    /// <summary>
    /// Unlike the other tiles this one has no holder: the button itself stands in the rail, so
    /// hiding the button is what closes the gap.
    /// </summary>
    public static TavloButton NoAds() =>
        Tile(Icons.NoAds, "", Tone.Neutral).Says(TextName.NO_ADS).Named("NoAdButton").With(new PurchaserButton());

    /// <summary>Another icon for a tile, in the place of its own, to switch to.</summary>
    public static Picture SecondIcon(TavloButton tile, Sprite sprite)
    {
        // Size and place are read once, here. Move or resize the tile's own icon before this call,
        // or the two will no longer match.
        var first = tile.Icon!.Widget;
        var second = Icon(sprite, first.Width).At(first.AnchoredPosition.X, first.AnchoredPosition.Y);
        // Joining the first icon's parent makes the same anchored position mean the same spot.
        // Neither icon is hidden here; that is left to whoever switches between them.
        first.Owner.Parent!.AddChild(second.Owner);
        return second;
    }
}
