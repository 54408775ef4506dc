using System.Globalization;

namespace PlaitQuest;

/// <summary>The blade of a saw or guillotine: cuts the strands that pass through it, and may be set to kill.</summary>
public sealed class Scissor : Component, IContactListener
{
    private bool canKillCharacter;
    private bool hasHaptic;
    private Run? cameraUpdate;

    /// <summary>False for all cutters while fever lasts.</summary>
    public static bool canCut { get; set; } = true;

    public GiyotinFader? Fader { get; init; }

    /// <summary>Where a blade's edge is, with the effects to play where it meets her when it kills.</summary>
    public SceneObject? KillBurst { get; init; }

    private bool IsGuillotine => Owner.Name.Contains(NuskUtil.GUILLOTINE);

    private static int LongestStrand => HairBaseController.instance!.GetLongestHairStrand().longestHairCount;

    public void AdvancedHaptic() => Services.Haptics.Play(ObjectManager.instance.cutHairHapticPattern);

    public void ContactBegan(Collider other)
    {
        if (!canCut || PlayerController.instance.SaveHairShieldActive)
            return;
        if (other.Owner.Tag == NuskUtil.HAIR_BONE && !GameManager.instance.gameFinish)
            Cut(other.Owner);
        else if (other.Owner.Tag == NuskUtil.PLAYER && canKillCharacter)
            Kill(other);
    }

    protected override void OnEnable() =>
        Run.After(
            0.02f,
            () =>
            {
                (canCut, hasHaptic, canKillCharacter) = (true, true, RemoteValues.SawCanKillPlayer);
                if (IsRunning)
                    Fader?.ResetFade();
            }
        );

    private void Cut(SceneObject bone)
    {
        var follower = bone.Require<HairBoneController>();
        if (follower.IsCutOff)
            return;
        if (hasHaptic)
        {
            hasHaptic = false;
            AdvancedHaptic();
            StartRoutine(Report(LongestStrand));
            PlayerController.OnPlayerHairCutted?.Invoke();
        }

        follower.CutHair(Owner, Vector3.Zero, 3);
        UIManager.Instance.OnFeverBarSetRushBar?.Invoke(HairBaseController.instance!.GetCurrentHairBoneAverage());
        cameraUpdate ??= Run.After(
            2,
            () =>
            {
                cameraUpdate = null;
                HairBaseController.instance!.SendMessageForCameraOffset(0.08f);
            }
        );
    }

    private void Kill(Collider player)
    {
        player.Owner.Tag = NuskUtil.UNTAGGED;
        Burst(player.Bounds);
        var fall = IsGuillotine ? NuskUtil.FALLBACK : NuskUtil.FAIL;
        PlayerController.instance.PlayerGameEndController.GameEnd(false, fall, null, ObstacleType.Undefined);
    }

    /// <summary>Plays the kill's effects where the blade's edge meets her body.</summary>
    private void Burst(Bounds body)
    {
        if (KillBurst is null)
            return;
        var edge = KillBurst.Position;
        var contact = new Vector3(body.Center.X, Math.Clamp(edge.Y, body.Min.Y, body.Max.Y), edge.Z);
        foreach (var effect in KillBurst.GetAllInChildren<Emitter>())
        {
            effect.Owner.Position = contact;
            effect.Play();
        }
    }

    // Waits for the other strands to reach the blade, so that one report covers the whole cut.
    private IEnumerable<Wait> Report(int lengthBefore)
    {
        yield return Wait.Seconds(0.5f);
        var (at, loss) = (Owner.Position, lengthBefore - LongestStrand);
        PlayerController.OnPlayerLostHair?.Invoke(loss);
        var position = string.Create(CultureInfo.CurrentCulture, $"{at.X:0.00},{at.Y:0.00},{at.Z:0.00}");
        AnalyticsManager.Instance.SendHairCut(
            PrefManager.GetLevel(),
            IsGuillotine ? "guillotine" : "saw",
            position,
            loss
        );
    }
}
