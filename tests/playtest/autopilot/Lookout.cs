/*
 * Sorts the level's colliders once, in the constructor, then follows the floors and blades among
 * them. Look has to run every frame: each Watched keeps its sightings by frame, and can't foretell
 * a place from a frame that was missed. Prizes and Ends are only listed, not followed.
 */
namespace PlaitQuest.Playtest;

/// <summary>Sorts the colliders of the level into what bears her, kills her, cuts her hair or is worth fetching.</summary>
internal sealed class Lookout
{
    private static readonly Dictionary<string, float> Worth = new()
    {
        [NuskUtil.HAIR_ADDER] = 1,
        [NuskUtil.CHEST_KEY] = 4,
        [NuskUtil.ITEM_ON_LANE] = 4,
        [NuskUtil.BOOSTER] = 3,
        [TavloConstants.BATTLE_PASS_CURRENCY] = 3,
        [NuskUtil.ACTIVATER_BUTTON] = 40,
    };

    private readonly List<Watched> watched = [];
    /// <summary>
    /// The level's age is counted from here, and Watched records nothing until that age passes the
    /// motion's delay.
    /// </summary>
    private readonly float builtAt;

    public Lookout(float builtAt)
    {
        // Ends already holds the corners by now, as property initializers run before this body;
        // Sort adds the finish.
        this.builtAt = builtAt;
        foreach (var collider in World.FindAll<Collider>())
            Sort(collider);
    }

    public static SceneObject Level => StudioTavlo.LevelManager.Instance.LevelParent;

    public List<Watched> Floors { get; } = [];
    public List<Watched> Blades { get; } = [];
    public List<(Collider Collider, float Worth)> Prizes { get; } = [];
    public List<ElectricObstacle> Barriers { get; } = World.FindAll<ElectricObstacle>();

    /// <summary>The pieces whose gap a swing or rails carry her over.</summary>
    public List<RoadDefiner> Rides { get; } =
    [.. World.FindAll<Ride>().Where(ride => ride is not MovingRoadTrigger).Select(PieceOf)];

    /// <summary>Where the view ends: at the next corner, or at the finish.</summary>
    public List<Collider> Ends { get; } = [.. World.FindAll<LevelRotater>().Select(corner => corner.Trigger)];

    public void Look()
    {
        // Sightings are kept in the level's space, because the level turns at corners; one inverse
        // serves them all.
        Matrix4x4.Invert(Level.WorldMatrix, out var worldToLevel);
        foreach (var thing in watched)
            thing.Look(worldToLevel, Clock.Time - builtAt);
    }

    private static RoadDefiner PieceOf(Ride ride) => ride.Owner.GetInParent<RoadDefiner>()!;

    private void Sort(Collider collider)
    {
        var owner = collider.Owner;
        // The order decides: a scissor on the road layer is a blade, not a floor.
        if (owner.Get<Scissor>() is not null)
            Blades.Add(Watch(collider));
        else if (owner.Layer == Layers.Road && !collider.IsTrigger)
        {
            // A piece already triggering down is left out altogether, while a floor under no
            // puzzle piece passes.
            if (owner.GetInParent<PuzzleRoadPiece>() is not { IsTriggeringDown: true })
                Floors.Add(Watch(collider));
        }
        else if (owner.Tag == NuskUtil.FINISH)
            Ends.Add(collider);
        else if (Worth.TryGetValue(owner.Tag, out var worth))
            Prizes.Add((collider, worth));
    }

    private Watched Watch(Collider collider)
    {
        watched.Add(new(collider));
        // The lists share this instance with watched, so they see what Look records.
        return watched[^1];
    }
}
