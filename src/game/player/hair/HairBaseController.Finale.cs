namespace PlaitQuest;

// At the finish the hair is gathered up, and then let down the stair while the finger is held.
public sealed partial class HairBaseController
{
    private const string StretchBone = "Bone100";
    private const float BaseGrowth = 2.2f;
    private const int MostCountedHair = 695;
    private const float SecondsPerStrand = 0.05f;
    private const float ThinTip = 0.0755f;

    /// <summary>Without a touch for this long, the hair comes down by itself.</summary>
    private const float WaitingTime = 3;

    private readonly List<BoneInfo> gathered = [];
    private Sequence? growth;
    private float passedTime;
    private int vibrationCount;

    public bool CanOpenHair { get; private set; }

    /// <summary>How many times its length a strand is stretched to.</summary>
    public float GrowthFactor =>
        BaseGrowth
        + MathF.Max(
            0,
            ControlAllHairOpened()
                ? Math.Min(GetBiggestCollectedHairCount(), MostCountedHair) * RemoteValues.CollectedHairMultiplier
                : 0
        );

    public void CloseHair()
    {
        foreach (var strand in Strands)
        {
            var bone = strand.Bones.First(bone => bone.Name == StretchBone);
            if (!bone.Active)
                continue;
            gathered.Add(new(bone, bone.LocalScale.X, strand));
            bone.LocalScale = bone.LocalScale with { X = 0 };
            bone.Active = false;
        }
    }

    public void StartHairTween()
    {
        growth = Tweens.Sequence().Paused().Unscaled().For(this).Updated(Vibrate).Then(HandOverToStair);
        var factor = GrowthFactor;
        foreach (var (bone, xScale, strand) in gathered)
        {
            bone.Active = true;
            bone.LocalScale = bone.LocalScale with { Z = 3 };
            growth.With(
                bone.ScaleXTo(factor * xScale, gathered.Count * SecondsPerStrand)
                    .Linear()
                    .Started(() => ThinOutTip(strand))
            );
        }
        Run.After(0.8f, ActivateTapAndOpenHair);
    }

    public void ActivateTapAndOpenHair() =>
        Run.After(
            0.3f,
            () =>
            {
                CanOpenHair = growth is not { IsComplete: true };
                if (!RemoteValues.LevelEndControl)
                    passedTime = WaitingTime;
            }
        );

    public void ControlSequence(bool play)
    {
        if (play)
            growth?.Play();
        else
            growth?.Pause();
    }

    protected override void OnFrame()
    {
        if (!CanOpenHair)
            return;
        passedTime += Clock.Delta;
        if (passedTime >= WaitingTime)
        {
            Disarm();
            ControlSequence(play: true);
        }
        else if (Input.PointerHeld)
        {
            ControlSequence(play: true);
            passedTime = 0;
        }
        else if (Input.PointerReleased)
            ControlSequence(play: false);
    }

    // The last box would otherwise reach a whole stretched bone beyond the hair that the player sees.
    private static void ThinOutTip(HairController strand)
    {
        if (strand.LastCuttedBone == strand.Bones[0])
            return;
        var box = strand.GetFollowerBone(strand.LastCuttedBone.Parent!).Require<BoxCollider>();
        box.Size = box.Size with { X = ThinTip };
    }

    private void Vibrate()
    {
        if (vibrationCount++ % 3 == 0)
            Services.Haptics.Play(Haptic.MediumImpact);
    }

    private void Disarm()
    {
        CanOpenHair = false;
        UIManager.Instance.OnTapAndHoldTutorial?.Invoke(false);
    }

    private void HandOverToStair()
    {
        Disarm();
        FinishController.instance.PrepareAnimate(GetLongestHairStrand().longestHairCount);
    }

    /// <summary>The bone at which a strand was gathered up, and the length it had.</summary>
    private sealed record BoneInfo(SceneObject Bone, float XScale, HairController Strand);
}
