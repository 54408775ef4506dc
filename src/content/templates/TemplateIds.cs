namespace PlaitQuest.Content;

/// <summary>The number of every object template. Level records hold these, so a number is never reused.</summary>
public static class TemplateIds
{
    // What every level has.
    public const int RoadCollider = TemplateRoles.RoadColliders;
    public const int FallTrigger = TemplateRoles.FallTrigger;
    public const int ItemPoint = TemplateRoles.ItemPoint;
    public const int KeyPoint = TemplateRoles.KeyPoint;
    public const int Respawn = 11;
    public const int Finish = TemplateRoles.Finish;
    public const int RotationPivot = TemplateRoles.RotationPivot;
    public const int PlayerPoint = TemplateRoles.PlayerStart;

    // Pick-ups.
    public const int Hair = 5;
    public const int Key = 6;
    public const int Magnet = 7;
    public const int Doubler = 8;
    public const int PassToken = TavloConstants.BattlePassCurrencyPrefabID;
    public const int SecondPassToken = TavloConstants.BattlePassRemotePrefabID;

    // Road pieces.
    public const int StartRoad = 12;
    public const int ShortRoad = 13;
    public const int LongRoad = 14;
    public const int ShortLane = 15;
    public const int LongLane = 16;
    public const int ShortTwoLanes = 27;
    public const int LongTwoLanes = 28;
    public const int RampUp = 17;
    public const int RampDown = 18;
    public const int Corner = 19;
    public const int MovingRoad = TemplateRoles.MovingRoad;
    public const int MovingLane = TemplateRoles.SecondMovingRoad;
    public const int PuzzleRoad = 63;
    public const int Swing = 64;
    public const int Rails = 65;

    // What cuts hair.
    public const int Saw = 20;
    public const int SlidingSaw = 21;
    public const int Guillotine = 22;
    public const int Pendulum = 23;
    public const int Windmill = 24;
    public const int Scissors = 25;
    public const int Popper = 26;

    // Other obstacles and their fittings.
    public const int Barrier = 50;
    public const int ChargingBarrier = 51;
    public const int FloorButton = 52;
    public const int StopSign = 53;
    public const int ReverseDoor = 54;
    public const int Rotater = 55;

    // Scenery.
    public const int Building = 80;
    public const int Spectators = 81;
    public const int Balloon = 82;
    public const int Garden = 83;
    public const int Airship = 84;
    public const int Arch = 85;
    public const int Flock = 86;

    // 38 to 43 are the particles, numbered by ParticleType, and 68 to 71 the cut-off locks of hair. 33 is never built.
}
