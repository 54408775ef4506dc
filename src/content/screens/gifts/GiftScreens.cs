using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The gift box, on the win screen and in a popup of its own.</summary>
public static class GiftScreens
{
    /// <summary>In 440 by 440. One that is shown small needs a higher bar to be read.</summary>
    public static GiftBoxView GiftBox(float barHeight = 68)
    {
        var (empty, wrapped) = (Image(null, 384, 336), Image(null, 384, 336));
        wrapped.FillMode = FillMode.BottomToTop;
        return Slot(
                440,
                440,
                Slot(384, 336, Image(null, 380, 64).Bottom(4).As(out var shadow), empty, wrapped)
                    .At(0, 46)
                    .As(out var box),
                Bar(Tone.Go, 400, barHeight, out var fill)
                    .Holding(Text("", barHeight * 0.68f).Stretched().As(out var percent))
                    .At(0, -166 - barHeight / 2)
                    .As(out var progress)
            )
            .Named("GiftBox")
            .Becomes(
                new GiftBoxView
                {
                    Box = box.Owner,
                    BackgroundImage = empty,
                    ShadowImage = shadow,
                    GiftBoxImage = wrapped,
                    Progress = progress.Owner,
                    ProgressImage = fill,
                    ProgressText = percent,
                }
            );
    }

    /// <summary>The gift box in the middle of the win screen, where a trophy stands when there is no gift.</summary>
    public static Widget Centrepiece(out GiftBoxView gift) => OrTrophy(gift = GiftBox().With(new GiftBoxGO()));

    /// <summary>The gift box, with a trophy that stands in its place whenever the box is hidden.</summary>
    public static Widget OrTrophy(GiftBoxView gift)
    {
        var trophy = Icon(Icons.Trophy, 380).Named("Trophy").With(new Entrance(0.4f));
        gift.With(new Understudy(trophy.Owner));
        return Slot(440, 440, trophy, gift);
    }

    public static GiftBoxViewPopupPanel Popup() =>
        LevelEndScreens
            .Wash(
                "GiftPopup",
                Color.Hex("#7A1FB8"),
                Sunburst(1500),
                Glow(Color.White.WithAlpha(0.5f), 900),
                GiftBox().Scaled(1.8f).At(0, -80).As(out var gift)
            )
            .Becomes(new GiftBoxViewPopupPanel { GiftBoxView = gift });

    /// <summary>Shows another object whenever its own is hidden.</summary>
    private sealed class Understudy(SceneObject other) : Component
    {
        protected override void OnEnable() => other.Active = false;

        protected override void OnDisable()
        {
            if (!Owner.Active)
                other.Active = true;
        }
    }
}
