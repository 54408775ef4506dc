namespace PlaitQuest.Content;

// What ends a run at a touch, and the buttons and signs that go with it.
public sealed partial class LevelLayout
{
    private int buttons;

    /// <summary>A floor button, to hand to the things that it starts or stops. It appears once one of them has it.</summary>
    public ButtonActivatorData Button(float x, float z) => new(++buttons, ToWorld(x, 0, z), Vector3.One);

    /// <summary>An electric barrier, half a lane to three lanes wide, with up to four rows that follow two units apart.</summary>
    public LevelLayout Barrier(float x, float z, float lanes = 1, int rows = 1) =>
        Put(
            TemplateIds.Barrier,
            x,
            z,
            data: new() { MovingRoadData = new(0, 1, IsStopped: true, 0) },
            scale: new(lanes, 1, rows)
        );

    /// <summary>A barrier that slides away when its button is pressed.</summary>
    public LevelLayout Gate(
        float x,
        float z,
        ButtonActivatorData button,
        Slide slide,
        float lanes = 1,
        float seconds = 0.4f
    ) =>
        Put(
            TemplateIds.Barrier,
            x,
            z,
            data: new()
            {
                MovingRoadData = new(0, 2 * seconds, IsStopped: true, (int)(mirror < 0 ? Opposite(slide) : slide)),
                ButtonActivatorData = button,
            },
            scale: new(lanes, 1, 1)
        );

    /// <summary>
    /// A barrier one lane wide that charges at her from <paramref name="z"/> once she is within
    /// <see cref="Barriers.ChargeDistance"/>. At a yaw of 90 it crosses to the left instead, and at -90 to the right.
    /// </summary>
    public LevelLayout Charger(
        float x,
        float z,
        float range = 16,
        float seconds = 1.2f,
        float delay = 0,
        float yaw = 0
    ) =>
        Put(
            TemplateIds.ChargingBarrier,
            x,
            z,
            data: new() { MovingRoadData = new(delay, seconds, IsStopped: true, 0), DynamicObstacleData = new(range) },
            yaw: yaw * mirror
        );

    /// <summary>A warning sign on the <see cref="Left"/> or <see cref="Right"/> kerb.</summary>
    public LevelLayout Sign(StopSignType warning, float z, float side = Right) =>
        Put(TemplateIds.StopSign, Math.Sign(side) * Kerb, z, data: new() { StopSignData = new(warning) });

    private static Slide Opposite(Slide slide) =>
        slide switch
        {
            Slide.Left => Slide.Right,
            Slide.Right => Slide.Left,
            _ => slide,
        };
}
