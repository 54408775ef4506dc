using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The one-time explanations, each with its words and its looping scene.</summary>
public static class InformationPopup
{
    public static InformationPopupPanel Build()
    {
        InformationPanelData[] explanations =
        [
            new(
                InformationPanelType.InformationPanel,
                "information_panel",
                "HOW TO PLAY",
                "Mind the sparks!",
                "Hold to run, drag to steer and let go to stop. Blades only cut your hair, but a spark ends the run.",
                InformationClips.Steering()
            ),
            new(
                InformationPanelType.BoosterInformationPanel,
                "booster_information_panel",
                "BOOSTERS",
                "Make them last!",
                "Spend diamonds on the magnet and the doubler, and they work for longer in every run.",
                InformationClips.Magnet()
            ),
            new(
                InformationPanelType.MovingRoadsInformationPanel,
                "moving_roads_information_panel",
                "MOVING ROADS",
                "Mind the gap!",
                "Let go to stop. Wait until the road comes round, then hold to run across.",
                InformationClips.MovingRoad()
            ),
            new(
                InformationPanelType.LeaderboardInformationPanel,
                "leaderboard_information_panel",
                NuskUtil.Text(LangVal.HAIRTOURNAMENT_UPPERCASE),
                "Longest hair wins!",
                "Every level adds to your score for the week. Climb the table to win diamonds.",
                InformationClips.Podium()
            ),
            new(
                InformationPanelType.DailyMissionInformationPanel,
                "daily_mission_information_panel",
                "MISSIONS",
                "Five a day!",
                "Finish all of today's missions to claim the day's reward.",
                InformationClips.Checklist()
            ),
        ];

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
