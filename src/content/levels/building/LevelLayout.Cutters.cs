namespace PlaitQuest.Content;

// What cuts hair. "seconds" is one leg of a motion; "delay" puts neighbours out of step.
public sealed partial class LevelLayout
{
    /// <summary>A saw that fills one lane.</summary>
    public LevelLayout Saw(float x, float z) => Cutter(TemplateIds.Saw, x, z, [CutterMotions.SawBlade]);

    /// <summary>A saw that runs from the left lane to the right and back.</summary>
    public LevelLayout SlidingSaw(float z, float seconds = 1.5f, float delay = 0) =>
        Cutter(
            TemplateIds.SlidingSaw,
            Middle,
            z,
            [Timed(CutterMotions.SawCarriage, seconds, delay), CutterMotions.SawBlade]
        );

    /// <summary>A blade, one to three lanes wide, that starts at the top. Stopped by a button, it stays up.</summary>
    public LevelLayout Guillotine(
        float x,
        float z,
        float lanes = 1,
        float seconds = 0.9f,
        float delay = 0,
        ButtonActivatorData? button = null
    ) =>
        Cutter(
            TemplateIds.Guillotine,
            x,
            z,
            [Timed(CutterMotions.GuillotineBlade, seconds, delay)],
            button,
            scale: new(lanes, 1, 1)
        );

    /// <summary>An axe that swings across the whole road, and is lowest in the middle.</summary>
    public LevelLayout Pendulum(float z, float seconds = 1.2f, float delay = 0) =>
        Cutter(TemplateIds.Pendulum, Middle, z, [Timed(CutterMotions.Pendulum, seconds, delay)]);

    /// <summary>Level blades that sweep 3.5 round their post.</summary>
    public LevelLayout Windmill(float x, float z) => Cutter(TemplateIds.Windmill, x, z, [CutterMotions.Windmill]);

    /// <summary>Giant scissors on the <see cref="Left"/> or <see cref="Right"/> kerb, reaching to the middle.</summary>
    public LevelLayout Scissors(
        float side,
        float z,
        float seconds = 0.7f,
        float delay = 0,
        ButtonActivatorData? button = null
    ) =>
        Cutter(
            TemplateIds.Scissors,
            Math.Sign(side) * Kerb,
            z,
            [Timed(CutterMotions.ScissorBlade, seconds, delay)],
            button,
            yaw: side * mirror > 0 ? 180 : 0
        );

    /// <summary>A spiked ball that swells to fill its lane and shrinks out of reach.</summary>
    public LevelLayout Popper(float x, float z, float seconds = 0.8f, float delay = 0) =>
        Cutter(TemplateIds.Popper, x, z, [Timed(CutterMotions.Popper, seconds, delay)]);

    private ObstacleControlData Timed(ObstacleControlData motion, float seconds, float delay) =>
        motion with
        {
            movementTime = seconds * tempo,
            delay = delay * tempo,
        };

    private LevelLayout Cutter(
        int id,
        float x,
        float z,
        ObstacleControlData[] parts,
        ButtonActivatorData? button = null,
        float yaw = 0,
        Vector3? scale = null
    ) =>
        Put(
            id,
            x,
            z,
            data: new() { ObstacleControlsData = new(parts), ButtonActivatorData = button },
            yaw: yaw,
            scale: scale
        );
}
