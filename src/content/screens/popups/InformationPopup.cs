/*
 * Builds one popup that serves five explanations. A table pairs each panel type with a string,
 * three language values and a looping clip, and a single frame is laid out once with empty labels.
 * The panel receives those labels, the close button, the group and the whole table, so the words
 * are left for it to write, while the clips are already in place, together in one slot.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The one-time explanations, each with its words and its looping scene.</summary>
public static class InformationPopup
{
    public static InformationPopupPanel Build()
    {
        // The same array feeds the slot with clips and goes to the panel as Datas, so a new entry
        // brings its scene into the popup without a change to the layout below.
        InformationPanelData[] explanations =
        [
            new(
                InformationPanelType.InformationPanel,
                "information_panel",
                LangVal.HOWTOPLAY,
                LangVal.MINDTHESPARKS,
                LangVal.HOWTOPLAYTEXT,
                InformationClips.Steering()
            ),
            new(
                InformationPanelType.BoosterInformationPanel,
                "booster_information_panel",
                LangVal.BOOSTERS,
                LangVal.MAKETHEMLAST,
                LangVal.BOOSTERSTEXT,
                InformationClips.Magnet()
            ),
            new(
                InformationPanelType.MovingRoadsInformationPanel,
                "moving_roads_information_panel",
                LangVal.MOVINGROADS,
                LangVal.MINDTHEGAP,
                LangVal.MOVINGROADSTEXT,
                InformationClips.MovingRoad()
            ),
            new(
                InformationPanelType.LeaderboardInformationPanel,
                "leaderboard_information_panel",
                LangVal.HAIRTOURNAMENT_UPPERCASE,
                LangVal.LONGESTHAIRWINS,
                LangVal.LEADERBOARDTEXT,
                InformationClips.Podium()
            ),
            new(
                InformationPanelType.DailyMissionInformationPanel,
                "daily_mission_information_panel",
                LangVal.MISSIONS,
                LangVal.FIVEADAY,
                LangVal.MISSIONSTEXT,
                InformationClips.Checklist()
            ),
        ];

        // The out variables are filled while the arguments of Group are evaluated, which is before
        // the initializer in Becomes runs and reads them. Subtitle and content have fixed sizes,
        // because their words change with the entry: the longest translation of a content text has
        // to fit 740 by 180.
        return Group(
                "Information",
                Popup(
                        Text("").As(out var title),
                        Tone.Info,
                        InkText("", 62).Tinted(Tone.Brand.Body).Sized(740, 80).As(out var subtitle),
                        Slot(InformationClips.Width, InformationClips.Height, explanations.Select(entry => entry.Clip)),
                        Paragraph("", 740).Sized(740, 180).As(out var content),
                        Slot(
                            480,
                            150,
                            GlossButton("", Tone.Go, height: 150)
                                .Says(TextName.CONTINUE_TEXT)
                                .With(new Entrance(0.4f))
                                .As(out var closeButton)
                        )
                    )
                    .With(new Entrance())
            )
            .Grouped(out var group)
            .Becomes(
                new InformationPopupPanel
                {
                    CloseButton = closeButton,
                    TitleText = title,
                    SubtitleText = subtitle,
                    ContentText = content,
                    Group = group,
                    Datas = explanations,
                }
            );
    }
}
