namespace PlaitQuest.Platform;

/// <summary>What is known of one served ad. The revenue is in US dollars.</summary>
public sealed record AdInfo(
    string Unit,
    string Network,
    string NetworkPlacement,
    string Placement,
    string CreativeId,
    double Revenue
);

public sealed record AdReward(string Label, int Amount);
