namespace PlaitQuest.Content;

/// <summary>First names from many countries, for new players and for the local leaderboard's rivals.</summary>
public static class NameSheet
{
    public static readonly LeaderboardNamesData Names = LeaderboardNamesData.SetNamesEntity(
        Assets.Text("names/names.csv")
    );
}
