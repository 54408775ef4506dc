/*
 * Deals the multipliers out to the zones, swings the arrow and keeps track of the zone it is in.
 * Each tween step goes through Point, which turns the arrow and raises ZoneChanged when the zone
 * changes. Swing must run before Choose, since it records the resting look that Choose builds on
 * and the next Swing restores.
 */
namespace StudioTavlo.UI;

/// <summary>The dial itself: an arrow that swings over five multipliers until it is stopped.</summary>
public sealed class RewardDial : Component
{
    private const string SwingTween = "Dynamic";
    private static readonly Color StoppedColor = Color.Hex("#7D22BE");

    private Sprite? restingFace;
    private TextStyle restingStyle;
    /// <summary>
    /// The arrow's angle on the scale of DialZones, from -24 to 24, not the angle it is drawn at.
    /// </summary>
    private float stopPoint;

    /// <summary>The arrow has come to another zone.</summary>
    public event Action? ZoneChanged;

    public required Picture SkalaImage { get; init; }
    public required SceneObject ArrowPivotPoint { get; init; }
    public required IReadOnlyList<DynamicRewardMultiplier> MultiplierTexts { get; init; }

    /// <summary>The seconds of half a swing.</summary>
    public required float AnimationTime { get; init; }

    public int Zone { get; private set; } = DialZones.Best;
    public int Multiplier => MultiplierTexts[Zone].Multiplier;

    public void Swing()
    {
        SetMultipliers();
        Stop();
        Point(0);
        // Raised even if the zone is the same as before, because the multipliers and the amounts
        // won may be new.
        ZoneChanged?.Invoke();

        const float Border = DialZones.RotationBorder;
        // The first stretch covers 24 degrees in AnimationTime and the later ones 48 in twice
        // that, so the speed stays even.
        SwingTo(-Border, AnimationTime)
            .After(0.25f)
            .Then(() => SwingTo(Border, 2 * AnimationTime).Forever(LoopType.Yoyo));
    }

    public void Stop() => Tweens.Kill(SwingTween);

    /// <summary>Stops the arrow and lights its zone up.</summary>
    public void Choose()
    {
        Stop();
        SkalaImage.Sprite = GameManager.instance.SpriteManager.GetDynamicRewardSprite(Zone);
        MultiplierTexts[Zone].Text.Style = restingStyle with { Color = StoppedColor, OutlineColor = Color.White };
        MultiplierTexts[Zone].AnimateDynamicReward();
    }

    private void SetMultipliers()
    {
        // Taken at the first swing only, before Choose can have changed them.
        if (restingFace is null)
            (restingFace, restingStyle) = (SkalaImage.Sprite, MultiplierTexts[0].Text.Style);
        SkalaImage.Sprite = restingFace;

        // A list that is too short starts over.
        var multipliers = RemoteValues.GetDynamicRewardedProbability();
        // The list needs at least one value. With 2, 3 and 5 the zones get 2, 3, 5, 2, 3.
        foreach (var (i, zone) in MultiplierTexts.Index())
        {
            zone.SetMultiplier(multipliers[i % multipliers.Length]);
            zone.Text.Style = restingStyle;
            zone.Owner.Settle();
        }
    }

    private Tween SwingTo(float angle, float seconds) =>
        Tweens.To(() => stopPoint, Point, angle, seconds).Linear().Unscaled().WithId(SwingTween).For(this);

    private void Point(float angle)
    {
        stopPoint = angle;
        // A swing angle of 24 is drawn at about 86.6 degrees.
        ArrowPivotPoint.LocalEulerAngles = new(0, 0, DialZones.DrawnAngle(angle));
        if (DialZones.At(angle) is var zone && zone != Zone)
        {
            // Set before the event, as listeners read Multiplier through it.
            Zone = zone;
            ZoneChanged?.Invoke();
        }
    }
}
