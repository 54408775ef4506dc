/*
 * Lists the track's templates as rows that tie an id and a name to a builder and a level editor
 * kind. All makes the rows and passes the builders on as functions. Pooled and Placeable wrap a
 * builder so that what it returns also carries a PatternDataCapture. The two unpooled rows, Rails
 * and Rotater, skip Pooled and therefore call Placeable themselves.
 */
using static PlaitQuest.Content.TemplateIds;
using Kind = PlaitQuest.LevelEditorObjectType;

namespace PlaitQuest.Content;

/// <summary>The template table's rows for roads, obstacles, prizes and scenery.</summary>
public static class TrackTemplates
{
    /// <summary>
    /// Each call creates a new set of rows but no scene object, since the builders are not run
    /// here. A row without a kind gets Kind.None, as Key and FloorButton do. PassToken and
    /// SecondPassToken share one builder under two ids. ItemPoint is the row with a placement
    /// height, because its root belongs in the air and its pedestal hangs 2.2 below; the others
    /// leave it at 0.
    /// </summary>
    public static IEnumerable<PrefabData> All() =>
        [
            Pooled(RoadCollider, "RoadCollider", Landmarks.RoadBounds),
            Pooled(FallTrigger, "FallTrigger", Landmarks.FallTrigger),
            Pooled(PlayerPoint, "PlayerPoint", () => Landmarks.Point("PlayerPoint(Clone)")),
            Pooled(RotationPivot, "RotationPivot", () => new SceneObject("RotationPivot")),
            Pooled(Respawn, "Respawn", Landmarks.Respawn, Kind.Obstacle),
            Pooled(Finish, "Finish", FinishArea.Build, Kind.Obstacle),
            Pooled(KeyPoint, "KeyPoint", () => Landmarks.Point("KeyPoint").Pinned(Icons.Key), Kind.Collectable),
            Pooled(
                ItemPoint,
                "ItemPoint",
                () => Prizes.ItemPoint().Pinned(Icons.Dress),
                Kind.Collectable,
                Prizes.ItemHeight
            ),
            Pooled(TemplateIds.Key, "Key", Prizes.Key),
            Pooled(Magnet, "Magnet", () => Prizes.Magnet().Pinned(Icons.Magnet), Kind.Collectable),
            Pooled(Doubler, "Doubler", () => Prizes.Doubler().Pinned(Icons.Doubler), Kind.Collectable),
            Pooled(PassToken, "PassToken", () => Prizes.PassToken().Pinned(Icons.Bloom), Kind.Collectable),
            Pooled(SecondPassToken, "SecondPassToken", () => Prizes.PassToken().Pinned(Icons.Bloom), Kind.Collectable),
            Pooled(StartRoad, "Start road", Roads.Start, Kind.Road),
            Pooled(ShortRoad, "Short road", () => Roads.Plain(lanes: 3, LevelLayout.ShortPiece), Kind.Road),
            Pooled(LongRoad, "Long road", () => Roads.Plain(lanes: 3, LevelLayout.LongPiece), Kind.Road),
            Pooled(ShortLane, "Short lane", () => Roads.Plain(lanes: 1, LevelLayout.ShortPiece), Kind.Road),
            Pooled(LongLane, "Long lane", () => Roads.Plain(lanes: 1, LevelLayout.LongPiece), Kind.Road),
            Pooled(ShortTwoLanes, "Short two lanes", () => Roads.Plain(lanes: 2, LevelLayout.ShortPiece), Kind.Road),
            Pooled(LongTwoLanes, "Long two lanes", () => Roads.Plain(lanes: 2, LevelLayout.LongPiece), Kind.Road),
            Pooled(RampUp, "Ramp up", () => Roads.Ramp(Roads.RampRise), Kind.Road),
            Pooled(RampDown, "Ramp down", () => Roads.Ramp(-Roads.RampRise), Kind.Road),
            Pooled(Corner, "Corner", Corners.Plaza, Kind.Road),
            Pooled(TemplateIds.MovingRoad, "Moving road", () => MovingRoads.Build(lanes: 2), Kind.Road),
            Pooled(MovingLane, "Moving lane", () => MovingRoads.Build(lanes: 1), Kind.Road),
            Pooled(TemplateIds.PuzzleRoad, "Puzzle road", PuzzleRoads.Build, Kind.Road),
            Pooled(Swing, "Swing", Swings.Build, Kind.Road),
            Pooled(ReverseDoor, "Reverse door", ReverseDoors.Build, Kind.Road),
            LevelTemplate.Unpooled(Rails, "Rails", Placeable(HairRails.Build), Kind.Road),
            LevelTemplate.Unpooled(Rotater, "Rotater", Placeable(Corners.Rotater), Kind.Obstacle),
            Pooled(Saw, "Saw", Cutters.Saw, Kind.Obstacle),
            Pooled(SlidingSaw, "Sliding saw", Cutters.SlidingSaw, Kind.Obstacle),
            Pooled(Guillotine, "Guillotine", Cutters.Guillotine, Kind.Obstacle),
            Pooled(Pendulum, "Pendulum", Cutters.Pendulum, Kind.Obstacle),
            Pooled(Windmill, "Windmill", Cutters.Windmill, Kind.Obstacle),
            Pooled(Scissors, "Scissors", Cutters.Scissors, Kind.Obstacle),
            Pooled(Popper, "Popper", Cutters.Popper, Kind.Obstacle),
            Pooled(TemplateIds.Barrier, "Barrier", Barriers.Standing, Kind.Obstacle),
            Pooled(ChargingBarrier, "Charging barrier", Barriers.Charging, Kind.Obstacle),
            Pooled(FloorButton, "Floor button", FloorButtons.Build),
            Pooled(TemplateIds.StopSign, "Stop sign", StopSigns.Build, Kind.Obstacle),
            Pooled(Building, "Building", Props.Building, Kind.Obstacle),
            Pooled(Spectators, "Spectators", Props.Spectators, Kind.Obstacle),
            Pooled(Balloon, "Balloon", Props.Balloon, Kind.Obstacle),
            Pooled(Garden, "Garden", Props.Garden, Kind.Obstacle),
            Pooled(Airship, "Airship", Props.Airship, Kind.Obstacle),
            Pooled(Arch, "Arch", Props.Arch, Kind.Obstacle),
            Pooled(Flock, "Flock", Props.Flock, Kind.Obstacle),
        ];

    /// <summary>
    /// The builder is wrapped before it goes to LevelTemplate, so a row can name a plain one such
    /// as Cutters.Saw and still get the capture. Leaving out the last two arguments means no editor
    /// kind and a height of 0.
    /// </summary>
    private static PrefabData Pooled(
        int id,
        string name,
        Func<SceneObject> build,
        Kind kind = Kind.None,
        float height = 0
    ) => LevelTemplate.Pooled(id, name, Placeable(build), type: kind, placementHeight: height);

    /// <summary>
    /// Nothing is built until the returned function is called. It then runs the builder to its end,
    /// adds the capture to the finished root and returns that root. The builder has to make a new
    /// object on each call, since a shared one would gather another capture each time.
    /// </summary>
    private static Func<SceneObject> Placeable(Func<SceneObject> build) =>
        () => build().Add(new PatternDataCapture()).Owner;
}
