namespace PlaitQuest.Playtest;

/// <summary>
/// Plays one level as a careful player would. It may look at the whole track, but all that it does to the game is
/// press, slide and lift the finger.
/// </summary>
internal sealed class Autopilot(float levelBuiltAt)
{
    private const float MostPixelsAFrame = 16;
    private const float ThumbReach = 430;

    /// <summary>The share of a slide that she has still to follow one frame later.</summary>
    private const float Lag = 0.7f;

    /// <summary>Longer than any obstacle takes to come round. After it she runs on, come what may.</summary>
    private const float Patience = 14;

    private static readonly Planner Planner = new();

    private readonly Lookout lookout = new(levelBuiltAt);
    private int plannedAt = int.MinValue / 2;
    private float? goal;
    private float unfollowed;
    private float standing;

    private static PlayerController Player => PlayerController.instance;
    private static PlayerMovementController Movement => Player.movementController;
    private static float PixelsAUnit => Game.PixelsAUnit * (Movement.IsReserveInputActive ? -1 : 1);

    /// <summary>Decides what the finger does in the coming frame.</summary>
    public void Act()
    {
        lookout.Look();
        unfollowed *= Lag;
        if (HitTest.At(Game.ThumbRest) is { } widget && widget.Owner.Get<FirstClickController>() is null)
            Lift();
        else if (!Movement.FirstClick && !Player.gameFinish && Input.PointerHeld)
            Lift();
        else if (Player.gameFinish || !Movement.FirstClick || !Movement.CanSteer)
            Slide(0);
        else if (Movement.CanMove)
            Run();
        else
            Ride();
    }

    private static void Lift()
    {
        if (Input.PointerHeld)
            Input.Release(Input.PointerPosition);
    }

    /// <summary>Slides the finger, putting it down afresh where it is up or has strayed. False if it did not slide.</summary>
    private static bool Slide(float pixels)
    {
        var to = Input.PointerPosition + new Vector2(Math.Clamp(pixels, -MostPixelsAFrame, MostPixelsAFrame), 0);
        if (!Input.PointerHeld)
            Input.Press(Game.ThumbRest);
        else if (Vector2.Distance(to, Game.ThumbRest) > ThumbReach || (Pointer.IsOverWidget && to != Game.ThumbRest))
            Lift();
        else
        {
            Input.Move(to);
            return true;
        }
        return false;
    }

    private void Run()
    {
        var x = Game.Girl.X + unfollowed;
        if (Clock.Frame - plannedAt >= Forecast.StepFrames)
        {
            plannedAt = Clock.Frame;
            goal = Planner.NextMove(new Forecast(lookout), x, canWait: !Movement.AutoMovement);
            standing = goal is null ? standing + Forecast.StepFrames * Clock.FrameSeconds : 0;
            goal ??= standing > Patience ? x : null;
        }
        if (goal is not { } target)
        {
            Lift();
            return;
        }

        var framesLeft = Forecast.StepFrames - (Clock.Frame - plannedAt);
        var most = MostPixelsAFrame / Game.PixelsAUnit;
        var units = Math.Clamp((target - x) / framesLeft, -most, most);
        if (Slide(units * PixelsAUnit))
            unfollowed += units;
    }

    // On a swing she leans towards the next prize. On rails the middle is the only place to be.
    private void Ride()
    {
        var girl = Game.Girl;
        var onSwing = Player.Body.IsKinematic;
        var next = lookout
            .Prizes.Where(prize => prize.Collider.IsRunning && prize.Collider.Bounds.Center.Z - girl.Z is > 0 and < 16)
            .Select(prize => prize.Collider.Bounds.Center)
            .OrderBy(place => place.Z)
            .FirstOrDefault();
        Slide(onSwing ? (next.X - girl.X) * 4 * Math.Sign(PixelsAUnit) : -girl.X * 4);
    }
}
